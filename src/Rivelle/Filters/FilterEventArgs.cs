using Pixara;

namespace Rivelle;

/// <summary>
/// The output that a producer announces to all its listeners. Cropped content is laid out as render targets are: cut
/// to the screen, with its bottom row first. Other content is a constant, or the camera's whole image, top row first.
/// </summary>
internal sealed class FilterEventArgs(
    IParameter? gpuParameter, Image? cpuParameter, bool isParameterCropped, bool isImageCropped)
{
    public IParameter? Parameter => gpuParameter;

    /// <summary>It stays the producer's, and may be read until the end of the frame.</summary>
    public Image? Image => cpuParameter;

    public bool IsParameterCropped => isParameterCropped;

    public bool IsImageCropped => isImageCropped;
}

/// <summary>An output that exists only as a material parameter.</summary>
internal sealed class GPUFilterEventArgs(IParameter parameter, bool isCropped)
{
    public IParameter Parameter { get; } = parameter ?? throw new ArgumentNullException(nameof(parameter));

    public bool IsCropped => isCropped;
}

/// <summary>An output that exists only as a camera image.</summary>
internal sealed class CPUFilterEventArgs(Image image, bool isCropped)
{
    public Image Image { get; } = image ?? throw new ArgumentNullException(nameof(image));

    public bool IsCropped => isCropped;
}

internal delegate void FilterOutputPreparedEventHandler(object sender, FilterEventArgs e);

internal delegate void GPUOutputPreparedEventHandler(object sender, GPUFilterEventArgs e);

internal delegate void CPUOutputPreparedEventHandler(object sender, CPUFilterEventArgs e);
