/*
 * Writes the four-number vector held at that moment into a material's vector property.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds four numbers.</summary>
internal sealed class Vector4Parameter(Vector4 value) : ValueParameter<Vector4>(value)
{
    public override void Apply(string name, Material material) => material.SetVector(name, Get());
}
