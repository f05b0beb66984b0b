/*
 * Writes the number held at that moment into a material's float property.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds a number.</summary>
internal sealed class FloatParameter(float value) : ValueParameter<float>(value)
{
    public override void Apply(string name, Material material) => material.SetFloat(name, Get());
}
