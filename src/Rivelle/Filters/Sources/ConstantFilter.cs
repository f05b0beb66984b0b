using Rivelle.Engine;

namespace Rivelle;

/// <summary>A producer of one fixed value, which it announces whenever a listener attaches.</summary>
/// <param name="gameObject">The holder that stands for the source in the scene.</param>
internal abstract class ConstantFilter(SceneObject gameObject) : Producer
{
    public override void AttachListener(IFilterWithInputs filter, IReadOnlySet<InputDataType> types)
    {
        base.AttachListener(filter, types);
        var parameter = Listeners.HasGPUListeners() ? ToParameter() : null;
        Listeners.NotifyEveryListener(
            this, new FilterEventArgs(parameter, null, isParameterCropped: false, isImageCropped: false));
    }

    public override SceneObject GetGameObject() => gameObject;

    public override float GetDepth() => 0;

    public override void Accept(IFilterVisitor visitor) => visitor.Visit(this);

    public override void Dispose() => gameObject.Destroy();
}
