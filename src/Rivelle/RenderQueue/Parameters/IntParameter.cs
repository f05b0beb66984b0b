/*
 * Writes the integer held at that moment into a material's integer property.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds an integer.</summary>
internal sealed class IntParameter(int value) : ValueParameter<int>(value)
{
    public override void Apply(string name, Material material) => material.SetInt(name, Get());
}
