/*
 * Opens an SDL camera and supplies its images to the base class, which feeds them to the tracker.
 * The constructor finds the device, picks a mode, opens it and waits for one image, so size and
 * pixels are filled before Start feeds them. Later images are read on the base class's thread,
 * while Close may come from another; the device lock keeps the camera from being closed during a
 * take.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using qrl;
using SDL;
using static SDL.SDL3;

namespace Rivelle.Desktop.Cameras;

/// <summary>A webcam, shown as a mirror would show it.</summary>
internal sealed unsafe class Webcam : LiveSource
{
    private const int PreferredHeight = 720;
    private const int PreferredRate = 30;

    /// <summary>Long enough to answer the system's question whether the camera may be used.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    private readonly Lock device = new();
    /// <summary>
    /// Null once closed. Read and cleared under the device lock.
    /// </summary>
    private SDL_Camera* camera;
    private Size size;
    private uint[] pixels = [];

    public Webcam(int number)
    {
        var id = Find(number);
        var format = ChooseFormat(id);
        camera = SDL_OpenCamera(id, &format);
        if (camera == null)
            throw new UsageException($"Cannot open webcam {number}: {SDL_GetError()}");

        try
        {
            ReadNext();
        }
        catch (IOException error)
        {
            Close();
            throw new UsageException(error.Message);
        }
    }

    public override Size Size => size;

    protected override ColorModel Model => ColorModel.RGBA;

    protected override ReadOnlySpan<byte> Pixels => MemoryMarshal.AsBytes(pixels.AsSpan());

    protected override bool ReadNext()
    {
        // The lock is taken for each attempt and not for the whole wait, so Close can get in
        // during a sleep instead of being held up for as long as Patience.
        long start = Stopwatch.GetTimestamp();
        while (!TryTakeImage())
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new IOException("The webcam sends no images.");
            Thread.Sleep(PollInterval);
        }

        return true;
    }

    protected override void Close()
    {
        lock (device)
        {
            SDL_CloseCamera(camera);
            camera = null;
        }
    }

    private static SDL_CameraID Find(int number)
    {
        using var cameras = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
        if (cameras is not { Count: > 0 })
            throw new UsageException("No webcam was found. --camera also takes a picture or a video.");

        return number < cameras.Count
            ? cameras[number]
            : throw new UsageException($"There is no webcam:{number}; the last is webcam:{cameras.Count - 1}.");
    }

    // The device's own mode that is smooth and nearest to the preferred size; SDL then converts only the colours.
    private static SDL_CameraSpec ChooseFormat(SDL_CameraID id)
    {
        using var supported = SDL_GetCameraSupportedFormats(id);
        // Rates are rounded and capped at 30 for the first comparison, so 29.97 and 60 tie, and
        // height decides next. Between 720-line modes at both rates, the last key picks the
        // slower, 29.97. With no modes listed, the default leaves size and rate at zero.
        var format = Enumerable.Range(0, supported?.Count ?? 0).Select(index => supported![index])
            .OrderByDescending(mode => Math.Min(Math.Round(RateOf(mode)), PreferredRate))
            .ThenBy(mode => Math.Abs(mode.height - PreferredHeight))
            .ThenBy(RateOf)
            .FirstOrDefault();
        format.format = SDL_PIXELFORMAT_RGBA32;
        format.colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB;
        return format;

        static double RateOf(SDL_CameraSpec mode) =>
            (double)mode.framerate_numerator / Math.Max(1, mode.framerate_denominator);
    }

    private bool TryTakeImage()
    {
        lock (device)
        {
            // The base class takes this exception as the normal end of feeding, whereas an
            // IOException is reported to the user.
            ObjectDisposedException.ThrowIf(camera == null, this);
            if (SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
                throw new IOException("Permission to use the webcam was denied.");

            var surface = SDL_AcquireCameraFrame(camera, null);
            if (surface == null)
                return false;

            // The image belongs to SDL until it is released, so it is copied first.
            CopyMirrored(surface);
            SDL_ReleaseCameraFrame(camera, surface);
            return true;
        }
    }

    private void CopyMirrored(SDL_Surface* surface)
    {
        size = new Size(surface->w, surface->h);
        Array.Resize(ref pixels, size.Width * size.Height);
        for (int y = 0; y < size.Height; y++)
        {
            var row = pixels.AsSpan(y * size.Width, size.Width);
            // Rows are found by pitch, which may exceed the width in bytes, and are stored without
            // padding, as the tracker expects. One uint is one pixel, so reversing mirrors the row
            // without disturbing the channel order.
            new ReadOnlySpan<uint>((byte*)surface->pixels + y * surface->pitch, size.Width).CopyTo(row);
            row.Reverse();
        }
    }
}
