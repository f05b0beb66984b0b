using Rivelle.Engine;

namespace Rivelle;

/// <summary>A constant colour. The record is shared, not copied.</summary>
internal sealed class RGBAFilter(SceneObject gameObject, Color color) : ConstantFilter(gameObject)
{
    public override IParameter ToParameter() => new ColorParameter(color);
}
