namespace Rivelle;

/// <summary>One step of a pipe: filters over a picture, a blend with the colour so far, and filters again.</summary>
/// <param name="origin">Where the picture comes from: <see cref="Video"/> or <see cref="Previous"/>.</param>
/// <param name="switchLayers">Whether the picture is the blend's top and the colour its bottom.</param>
internal sealed record PipeSegment(
    List<IInputFilterWithInputs> preProcessCameras,
    Blend blendCamera,
    List<IInputFilterWithInputs> postProcessCameras,
    string origin,
    bool switchLayers)
{
    /// <summary>The origin of a segment that works on the bare camera image.</summary>
    public const string Video = "video";

    /// <summary>The origin of a segment that works on the output of the pipe before its own.</summary>
    public const string Previous = "previous";

    public IInputFilter Output => postProcessCameras.LastOrDefault() ?? blendCamera;

    /// <summary>Makes the segment work on another picture.</summary>
    public void ReadFrom(IInputFilter picture)
    {
        if (preProcessCameras is [var firstFilter, ..])
            firstFilter.AddOrReplaceInput(picture, InputNames.MainTexture);
        else if (switchLayers)
            blendCamera.Connect(blendCamera.Bottom, picture, blendCamera.Mask);
        else
            blendCamera.Connect(picture, blendCamera.Top, blendCamera.Mask);
    }
}
