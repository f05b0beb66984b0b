/*
 * Keeps one texture per pass, resized to match the queue's target and released when the pass
 * leaves or the policy is disposed.
 */
using Rivelle.Engine;

namespace Rivelle;

/// <summary>No two passes share a texture, so every output stays readable. The last gets the queue's.</summary>
internal sealed class DedicatedTargetPolicy(RenderQueue queue) : RenderQueuePolicy(queue)
{
    private readonly Dictionary<IRenderPass, RenderTexture> renderPassTargets = new(ReferenceEqualityComparer.Instance);

    public override void Apply()
    {
        if (GetQueue().GetTarget() is not { } target)
            return;

        var passes = GetQueue().GetRenderPasses();
        ReleaseTargetsExceptThoseOf(passes);

        var size = RenderTargetSize.Of(target);
        foreach (var pass in passes)
        {
            // Fit returns the same texture while the size matches, and otherwise releases it and
            // makes another.
            renderPassTargets[pass] = size.Fit(renderPassTargets.GetValueOrDefault(pass));
            pass.SetTarget(renderPassTargets[pass]);
        }

        // Replaces the last pass's own texture: of A, B and C, only C writes the queue's target.
        passes.LastOrDefault()?.SetTarget(target);
    }

    public override void Dispose()
    {
        ReleaseTargetsExceptThoseOf([]);
        base.Dispose();
    }

    private void ReleaseTargetsExceptThoseOf(List<IRenderPass> passes)
    {
        // Copied to a list first, because the loop removes keys.
        foreach (var departed in renderPassTargets.Keys.Except(passes).ToList())
        {
            renderPassTargets[departed].Release();
            renderPassTargets.Remove(departed);
        }
    }
}
