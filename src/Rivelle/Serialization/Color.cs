using System.Numerics;
using System.Text.Json.Serialization;

namespace Rivelle;

/// <summary>An sRGB colour and its opacity. Components are meant to lie in 0..1, but are never clamped.</summary>
public sealed class Color
{
    public float r = -1;
    public float g = -1;
    public float b = -1;
    public float a = 1;

    public Color(float r, float g, float b, float a) => (this.r, this.g, this.b, this.a) = (r, g, b, a);

    // Lets a component that the JSON leaves out keep its initial value.
    [JsonConstructor]
    internal Color()
    {
    }

    /// <summary>The engine's colour value, with the same four components.</summary>
    public static implicit operator Vector4(Color color)
    {
        ArgumentNullException.ThrowIfNull(color);
        return new Vector4(color.r, color.g, color.b, color.a);
    }
}
