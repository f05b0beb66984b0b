using System.Numerics;
using Quarell.Imaging;

namespace Quarell.Tracking;

/// <summary>Where the three channels of a standard pixel format lie, and how they make a colour.</summary>
/// <param name="ToRgb">Takes the channels, from 0 to 255, to red, green and blue from 0 to 1.</param>
internal readonly record struct ColorEncoding(
    (int Plane, int Byte) First, (int Plane, int Byte) Second, (int Plane, int Byte) Third, Matrix4x4 ToRgb)
{
    private static readonly Matrix4x4 FromRgb = Matrix4x4.CreateScale(1f / byte.MaxValue);

    // BT.601, limited range.
    private static readonly Matrix4x4 FromYuv = Matrix4x4.CreateTranslation(-16, -128, -128)
        * Matrix4x4.Create(
            new(1.164f, 1.164f, 1.164f, 0), new(0, -0.392f, 2.017f, 0), new(1.596f, -0.813f, 0, 0), Vector4.UnitW)
        * FromRgb;

    public bool IsPacked => Third.Plane == First.Plane;

    public static ColorEncoding Of(PixelFormat format) => format.GetPlane(0).Name switch
    {
        "L" => Spelled(format, "LLL", FromRgb),
        "Y" => Spelled(format, "YUV", FromYuv),
        _ => Spelled(format, "RGB", FromRgb),
    };

    // The name of a plane spells its channels.
    private static ColorEncoding Spelled(PixelFormat format, string letters, Matrix4x4 toRgb)
    {
        return new(Find(letters[0]), Find(letters[1]), Find(letters[2]), toRgb);

        (int, int) Find(char letter) =>
            format.Planes.Select((plane, index) => (index, at: plane.Name.IndexOf(letter))).First(p => p.at >= 0);
    }
}
