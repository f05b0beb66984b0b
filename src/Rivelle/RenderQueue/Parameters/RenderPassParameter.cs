using Rivelle.Engine;

namespace Rivelle;

/// <summary>Binds the output of a pass: whichever target its queue has given it by then.</summary>
internal sealed class RenderPassParameter(IRenderPass value) : IParameter, IRenderPass
{
    public IRenderPass Get() => value;

    public RenderPassParameter Clone() => new(value);

    public void Apply(string name, Material material) => material.SetTexture(name, value.GetTarget());

    public void SetTarget(RenderTexture? target) => value.SetTarget(target);

    public RenderTexture? GetTarget() => value.GetTarget();

    public RenderQueue GetQueue() => value.GetQueue();

    public List<IRenderPass> GetInputRenderPasses() => value.GetInputRenderPasses();

    public float GetDepth() => value.GetDepth();
}
