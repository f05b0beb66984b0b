using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>A frame with its face, which may be <see cref="Face.None"/>.</summary>
/// <param name="Image">Only lent: share or copy it to keep the pixels.</param>
internal readonly record struct TrackedFrame(Image Image, int Index, float FrameRate, Face Face);
