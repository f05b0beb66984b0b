namespace Rivelle;

internal static class BlendFactory
{
    /// <summary>The plain blend, which shows the top wherever the mask is white.</summary>
    public const string AlphaBlend = "AlphaBlendUseMaskAlpha";

    /// <returns>Null when there is no material for a blend of that name.</returns>
    public static Blend? Create(
        string rootTag,
        string? blend,
        IInputFilter? bottomFilter,
        IInputFilter? topFilter,
        IInputFilter? maskFilter,
        RenderQueue queue)
    {
        if (Resources.loadMaterial("Blend/" + blend) is not { } material)
            return null;

        var objects = FilterPlaneManager.ForPipe(rootTag, blend!, material);
        return new Blend(objects, bottomFilter, topFilter, maskFilter, queue);
    }
}
