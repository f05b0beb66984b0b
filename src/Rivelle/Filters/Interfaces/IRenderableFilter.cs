namespace Rivelle;

/// <summary>A producer that renders into a target of a <see cref="RenderQueue"/>.</summary>
internal interface IRenderableFilter : IInputFilter, IRenderPass
{
    /// <inheritdoc cref="IFilter.GetDepth"/>
    new float GetDepth();
}
