/*
 * Checks the crop sampler against colours worked out from the test picture itself. Both tests go
 * through a helper that packs a picture into a frame of the given format, samples an 8 by 8 grid
 * and scales the cells to 0..255, so tolerances are in colour levels. One test covers channel
 * order, position and rotation, the other averaging and the frame's edge.
 */
using System.Numerics;
using Quarell.Imaging;
using Quarell.Tracking;
using EFormat = Pixara.EFormat;

namespace Quarell.Tests;

/// <summary>The networks shrug off an exchanged channel or half a pixel of shift, and only get less exact.</summary>
public sealed class CropSamplerTests
{
    private const int Resolution = 8;

    // So steep that half a pixel makes two levels and more.
    private static readonly Picture Ramps =
        Picture.Paint(49, 47, (x, y) => new((byte)(5 * x), (byte)(5 * y), (byte)(240 - 5 * x)));

    [Theory]
    [InlineData(EFormat.RGB, 4, 0), InlineData(EFormat.RGBA, 20, 0.5f), InlineData(EFormat.BGR, 36, 0)]
    [InlineData(EFormat.BGRA, 12, -2), InlineData(EFormat.ARGB, 33, 0.1f), InlineData(EFormat.ABGR, 24, 0.8f)]
    [InlineData(EFormat.YUV420p, 6, 1), InlineData(EFormat.YUV420i, 20, -0.5f), InlineData(EFormat.YVU420i, 36, 0)]
    public void Each_cell_has_the_colour_under_its_centre(EFormat format, float side, float angle)
    {
        var crop = new Crop(new(24.3f, 23.6f), side, angle);

        var errors = Sample(Ramps, format, crop).Select((cell, i) => cell - ColorUnder(i % Resolution, i / Resolution));

        Assert.InRange(errors.Max(error => error.Length()), 0, 3);
        // Errors are summed as vectors, so scattered rounding cancels out while a shift or tint
        // common to the cells adds up; hence the tighter limit on the mean.
        Assert.InRange(errors.Aggregate(Vector3.Add).Length() / errors.Count(), 0, 1.5f);

        Vector3 ColorUnder(int x, int y) =>
            Ramps.Sample(Vector2.Transform(new(x + 0.5f, y + 0.5f), crop.ToFrame(Resolution))).ToVector().AsVector3();
    }

    [Fact]
    public void Large_cells_average_their_pixels_and_those_beyond_the_frame_are_black()
    {
        var stripes = Picture.Paint(48, 48, (x, _) => x % 2 == 0 ? Rgba.White : Rgba.Black);

        // Each cell is 24 / 8 = 3 pixels wide. The crop spans y from 36 to 60 in a frame 48 high,
        // so its last four rows of cells lie outside.
        var cells = Sample(stripes, EFormat.LUMINANCE, new Crop(new(24, 48), Side: 24, Angle: 0));

        Assert.All(cells[..(cells.Length / 2)], cell => Assert.InRange(cell.Y, 125, 130));
        Assert.All(cells[(cells.Length / 2)..], cell => Assert.Equal(Vector3.Zero, cell));
    }

    private static Vector3[] Sample(Picture picture, EFormat format, Crop crop)
    {
        using var frame = new Image(picture.Width, picture.Height, PixelFormat.Of((PixelLayout)format));
        picture.ToPlanes(format).SelectMany(plane => plane).ToArray().CopyTo(frame.BytesToWrite());
        var cells = new Vector3[Resolution * Resolution];
        CropSampler.Sample(frame, crop, cells, black: 0);
        return Array.ConvertAll(cells, cell => cell * byte.MaxValue);
    }
}
