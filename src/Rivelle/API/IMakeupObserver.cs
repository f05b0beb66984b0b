namespace Rivelle;

/// <summary>Receives what a <see cref="MakeupEngine"/> delivers after a frame, on the scene's thread.</summary>
public interface IMakeupObserver
{
    /// <summary>
    /// The made-up picture, in RGBA with its bottom row first. All observers, of every engine, get the same image,
    /// and the SDK keeps no hold of it. An application whose only observer is done with it may dispose of it;
    /// otherwise the collector frees it.
    /// </summary>
    void OnScreenshotReady(Pixara.Image screenshot);
}
