using Rivelle.Engine;

namespace Rivelle;

/// <summary>A constant texture, or none. It is borrowed, because effects share their textures.</summary>
internal sealed class TextureFilter(SceneObject gameObject, Texture? texture) : ConstantFilter(gameObject)
{
    public override IParameter ToParameter() => new TextureParameter(texture);
}
