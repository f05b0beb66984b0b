using Rivelle.Engine;

namespace Rivelle;

/// <summary>Passes write the queue's target and one spare in turn, so that each can read the one before it.</summary>
internal sealed class TargetSwitchingPolicy(RenderQueue queue) : RenderQueuePolicy(queue)
{
    private RenderTexture? altTarget;

    public override void Apply()
    {
        var target = GetQueue().GetTarget();
        UpdateAlternativeTarget(target);

        foreach (var (index, pass) in GetQueue().GetRenderPasses().Index())
            pass.SetTarget(int.IsEvenInteger(index) ? target : altTarget);
    }

    public void UpdateAlternativeTarget(RenderTexture? target)
    {
        if (target is not null)
            altTarget = RenderTargetSize.Of(target).Fit(altTarget);
    }

    public override void Dispose()
    {
        altTarget?.Release();
        altTarget = null;
        base.Dispose();
    }
}
