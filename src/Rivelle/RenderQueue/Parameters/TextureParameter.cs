using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds a texture, or none.</summary>
internal sealed class TextureParameter(Texture? value) : ValueParameter<Texture?>(value)
{
    public override void Apply(string name, Material material) => material.SetTexture(name, Get());

    /// <summary>Not available: the texture belongs to its producer.</summary>
    public TextureParameter Clone() => throw new NotImplementedException();
}
