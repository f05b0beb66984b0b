/*
 * Checks that images which share pixels behave as if each had its own, and that sharing spares
 * allocations. The first test runs random steps on four images beside a model of plain byte
 * arrays, and compares them all after each step. The second counts the bytes allocated by a loop
 * of copying and sharing.
 */
using CsCheck;
using Quarell.Imaging;

namespace Quarell.Tests;

public sealed class ImageSharingTests
{
    private const int ImageCount = 4;

    private enum Step { TakeFrame, Copy, Share, Dispose, Write }

    [Fact]
    public void Image_keeps_its_pixels_whatever_becomes_of_those_it_shared_them_with()
    {
        var anyImage = Gen.Int[0, ImageCount - 1];
        Gen.Select(Gen.Enum<Step>(), anyImage, anyImage).Array[1, 60].Sample(steps =>
        {
            Image[] images = [.. Enumerable.Range(0, ImageCount).Select(_ => new Image())];
            byte[][] expected = [.. images.Select(_ => Array.Empty<byte>())];
            foreach (var (number, (step, target, source)) in steps.Index())
            {
                // Disposed at the end of the step, so an image that took it must keep the pixels
                // by itself. The width of 1 or 2 varies the sizes.
                using var frame = new Image(1 + source % 2, 1, PixelFormat.Of(PixelLayout.Rgb));
                frame.BytesToWrite().Fill((byte)number);
                var origin = step == Step.TakeFrame ? frame : images[source];
                // Worked out before the step is applied, because source and target may be the same
                // image. A write keeps the length, so an empty image stays empty.
                expected[target] = step switch
                {
                    Step.Dispose => [],
                    Step.Write => [.. expected[target].Select(_ => (byte)number)],
                    _ => origin.Bytes.ToArray(),
                };

                Apply(step, images[target], origin, (byte)number);

                Assert.Equal(expected, images.Select(image => image.Bytes.ToArray()));
            }
        });
    }

    [Fact]
    public void Running_camera_allocates_no_pixels_once_it_has_warmed_up()
    {
        using var camera = new Image(320, 240, PixelFormat.Of(PixelLayout.Rgba));
        using Image current = new(), result = new();
        long BytesAllocatedBy(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                current.CopyFrom(camera);
                result.ShareWith(current);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        BytesAllocatedBy(frames: 2);

        // A picture takes 320 * 240 * 4 = 307200 bytes, so even one new pixel buffer within the
        // 100 frames would exceed the limit of half that.
        Assert.InRange(BytesAllocatedBy(frames: 100), 0, camera.Bytes.Length / 2);
    }

    private static void Apply(Step step, Image image, Image origin, byte value)
    {
        if (step == Step.Dispose)
            image.Dispose();
        else if (step == Step.Write)
            image.BytesToWrite().Fill(value);
        else if (step == Step.Share)
            image.ShareWith(origin);
        else
            image.CopyFrom(origin);
    }
}
