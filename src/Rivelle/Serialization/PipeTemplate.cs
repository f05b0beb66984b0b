namespace Rivelle;

/// <summary>How an element or a finish is rendered.</summary>
public sealed class PipeTemplate
{
    /// <summary>The segments, in order.</summary>
    public List<PipeSemgentTemplate> filters = [];

    /// <summary>Further masks, to which the filters' parameters can refer.</summary>
    public List<MaskTemplate> masks = [];
}
