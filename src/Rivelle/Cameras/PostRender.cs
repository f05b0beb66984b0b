using Pixara;
using Rivelle.Engine;

namespace Rivelle;

internal delegate void CameraRenderedEventHandler(object sender);

/// <param name="output">A new RGBA image with its bottom row first, which belongs to the handlers.</param>
internal delegate void CameraOutputReadEventHandler(object sender, Image output);

/// <summary>Tells when one camera has rendered, and on demand what it rendered.</summary>
internal sealed class PostRender : IDisposable
{
    private readonly Scene scene = Scene.Current;
    private readonly TargetReader reader = new();
    private Camera? camera;

    public PostRender() => scene.CameraRendered += AfterAnyCamera;

    public event CameraRenderedEventHandler? OnCameraRendered;

    /// <summary>
    /// Follows <see cref="OnCameraRendered"/> unless the camera draws to the screen. Every frame is read back for as
    /// long as there is a handler, so one that wants a single image should leave as soon as it has it.
    /// </summary>
    public event CameraOutputReadEventHandler? OnCameraOutputRead;

    public void SetCamera(Camera? camera) => this.camera = camera;

    public void Dispose()
    {
        scene.CameraRendered -= AfterAnyCamera;
        reader.Dispose();
    }

    private void AfterAnyCamera(Camera rendered)
    {
        if (rendered != camera)
            return;

        OnCameraRendered?.Invoke(this);
        if (rendered.Target is { } target)
            OnCameraOutputRead?.Invoke(this, reader.Read(target));
    }
}
