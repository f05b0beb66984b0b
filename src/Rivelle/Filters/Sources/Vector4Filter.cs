/*
 * Wraps its vector in a new parameter at each call, and ConstantFilter announces it.
 */
using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Four constant numbers.</summary>
internal sealed class Vector4Filter(SceneObject gameObject, Vector4 vector) : ConstantFilter(gameObject)
{
    public override IParameter ToParameter() => new Vector4Parameter(vector);
}
