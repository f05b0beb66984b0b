namespace Rivelle;

/// <summary>The names of the queues that the <see cref="RenderQueueManager"/> has from the start.</summary>
internal static class QueueNames
{
    public const string Video = "Video";
    public const string Blend = "Blend";
    public const string Color = "Color";
    public const string Preprocess = "Preprocess";
    public const string Postprocess = "Postprocess";
    public const string Combine = "Combine";
    public const string CombineMask = "CombineMask";
    public const string Display = "Display";
    public const string DefaultMask = "DefaultMask";
    public const string Global = "Global";
}
