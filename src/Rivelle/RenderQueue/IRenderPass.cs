using Rivelle.Engine;

namespace Rivelle;

/// <summary>A pass that renders into whichever target its <see cref="RenderQueue"/> gives it.</summary>
internal interface IRenderPass
{
    /// <summary>From now on the pass renders into this texture; null means the screen.</summary>
    void SetTarget(RenderTexture? target);

    RenderTexture? GetTarget();

    /// <summary>The queue in which the pass was created.</summary>
    RenderQueue GetQueue();

    /// <summary>The passes whose outputs this pass reads directly.</summary>
    List<IRenderPass> GetInputRenderPasses();

    /// <summary>Passes render in ascending depth.</summary>
    float GetDepth();
}
