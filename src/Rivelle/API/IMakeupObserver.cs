namespace Rivelle;

/// <summary>Receives what a <see cref="MakeupEngine"/> delivers after a frame, on the scene's thread.</summary>
public interface IMakeupObserver
{
    /// <summary>The made-up picture, with its bottom row first. All observers get the same image.</summary>
    void OnScreenshotReady(Pixara.Image screenshot);
}
