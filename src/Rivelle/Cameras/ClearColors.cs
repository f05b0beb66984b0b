using System.Numerics;

namespace Rivelle;

/// <summary>The opaque colours to which passes clear their targets.</summary>
internal static class ClearColors
{
    public static readonly Vector4 Black = new(0, 0, 0, 1);
    public static readonly Vector4 MidGray = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Vector4 White = new(1, 1, 1, 1);
}
