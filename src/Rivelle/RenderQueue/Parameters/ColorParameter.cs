using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds a colour record as it is at each application, so later changes to the record show.</summary>
internal sealed class ColorParameter(Color value) : ValueParameter<Color>(value)
{
    public override void Apply(string name, Material material) => material.SetColor(name, Get());
}
