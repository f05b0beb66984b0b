using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Rivelle.Engine;

/// <summary>
/// A desktop window with an OpenGL 3.3 context, or the same without anything to see. A process has one at a time, which
/// belongs to the thread that opened it: every call that reaches the window or the GPU is refused on another thread,
/// with <see cref="InvalidOperationException"/>, and after disposal, with <see cref="ObjectDisposedException"/>. Its
/// size, and whether closing has been asked for, may be read from anywhere.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly ThreadAffinity thread = new();
    private SDL_Window* handle;
    private SDL_GLContextState* context;
    private RenderTexture? backBuffer;

    private Window() { }

    /// <summary>Whether frames stay in memory instead of appearing on a display.</summary>
    public bool IsOffscreen { get; private set; }

    /// <summary>In pixels, and at least 1 even while the window is minimised.</summary>
    public int Width { get; private set; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; private set; }

    /// <summary>The part of the display that windows may cover; an offscreen window has none.</summary>
    public (int Width, int Height)? DesktopSize
    {
        get
        {
            VerifyAccess();
            SDL_Rect bounds;
            return !IsOffscreen && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds)
                ? (bounds.w, bounds.h)
                : null;
        }
    }

    public string Title
    {
        get
        {
            VerifyAccess();
            return SDL_GetWindowTitle(handle) ?? "";
        }
        set
        {
            VerifyAccess();
            ArgumentNullException.ThrowIfNull(value);
            SDL_SetWindowTitle(handle, value);
        }
    }

    /// <summary>Whether the user has asked to close the window, or to end the process.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>What cameras without a target render into. It can still be read after presenting.</summary>
    internal RenderTexture BackBuffer => backBuffer ??= new RenderTexture(Width, Height);

    /// <summary>Raised by <see cref="PollEvents"/>.</summary>
    public event Action<KeyEvent>? KeyChanged;

    /// <summary>Opens a resizable window, which appears with the first frame that is presented.</summary>
    /// <param name="offscreen">Needs no display. Setting <c>SDL_VIDEO_DRIVER=offscreen</c> does the same.</param>
    /// <exception cref="NotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    /// <exception cref="ArgumentOutOfRangeException">As for <see cref="Resize"/>. No window is open.</exception>
    public static Window Open(string title, int width, int height, bool offscreen = false)
    {
        ArgumentNullException.ThrowIfNull(title);
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            throw new InvalidOperationException("A window is open already; dispose of it before opening another.");

        var window = new Window { IsOffscreen = StartVideo(offscreen) };
        try
        {
            window.CreateContext(title);
            window.Resize(width, height);
            return window;
        }
        catch
        {
            window.Close();
            throw;
        }
    }

    /// <summary>Gives the window a size in pixels. A side of 0, as a minimised window reports, becomes 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// A side is negative, or longer than the GPU's largest texture. Nothing has changed.
    /// </exception>
    public void Resize(int width, int height)
    {
        VerifyAccess();
        CheckSide(width, nameof(width));
        CheckSide(height, nameof(height));
        Adopt(width, height);
        if (IsOffscreen)
            return;

        SDL_SetWindowSize(handle, Width, Height);
        SDL_SyncWindow(handle);
    }

    /// <summary>Takes in what the user has done since the last call: keys, resizing and closing.</summary>
    public void PollEvents()
    {
        VerifyAccess();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                IsCloseRequested = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP && !e.key.repeat)
                KeyChanged?.Invoke(Describe(e.key));
        }

        int width, height;
        if (!IsOffscreen && SDL_GetWindowSizeInPixels(handle, &width, &height))
            Adopt(width, height);
    }

    /// <summary>Shows the frame that was last rendered.</summary>
    public void Present()
    {
        VerifyAccess();
        if (IsOffscreen)
        {
            Gpu.Finish();
            return;
        }

        if (SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
        {
            SDL_SetWindowPosition(handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_ShowWindow(handle);
        }

        BackBuffer.CopyToWindow();
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>The frame that was last rendered, in RGBA.</summary>
    public CpuTexture ReadPixels()
    {
        VerifyAccess();
        var pixels = new CpuTexture(Width, Height);
        pixels.ReadFrom(BackBuffer);
        return pixels;
    }

    /// <summary>
    /// Closes the window, and with it a scene that is still there. Asked for inside one of the scene's frames, as from
    /// one of its callbacks, both go as the frame ends, as <see cref="Scene.Dispose()"/> says. Asking twice does no
    /// harm.
    /// </summary>
    /// <exception cref="InvalidOperationException">This is not the window's thread. Nothing has changed.</exception>
    public void Dispose()
    {
        if (handle is null)
            return;

        thread.Verify(nameof(Dispose));
        if (Scene.CurrentOrNone is { } scene)
            scene.Dispose(closing: this);
        else
            Close();
    }

    /// <returns>Whether the driver is the offscreen one.</returns>
    private static bool StartVideo(bool offscreen)
    {
        if (offscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"); // Trying Wayland without that folder only prints complaints.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        var error = SDL_GetError();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);

        return started
            ? SDL_GetCurrentVideoDriver() == OffscreenDriver
            : throw new NotSupportedException(
                $"There is no display to open a window on ({error}): run the program on one or under xvfb-run, " +
                "or with SDL_VIDEO_DRIVER=offscreen if it can work unseen.");
    }

    private static KeyEvent Describe(SDL_KeyboardEvent e) =>
        new(SDL_GetKeyName(e.key) ?? "", e.down, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    private void CreateContext(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(title, 1, 1, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new NotSupportedException($"OpenGL 3.3 is missing ({SDL_GetError()}); install a graphics driver.");

        SDL_GL_SetSwapInterval(1);
        Gpu.Attach(thread, name => SDL_GL_GetProcAddress(name));
    }

    private static void CheckSide(int length, string name)
    {
        if (length < 0 || length > Gpu.MaxTextureSize)
        {
            throw new ArgumentOutOfRangeException(name,
                $"A window takes 0 to {Gpu.MaxTextureSize} pixels a side, which is what the GPU can draw into, not "
                + $"{length}. Give a size within that.");
        }
    }

    /// <summary>Refuses a call from the wrong thread, as the scene does, and any call after disposal.</summary>
    private void VerifyAccess([CallerMemberName] string operation = "") =>
        thread.Verify(operation, handle is null, "a window", "Open a new one, and a new scene in it.");

    private void Adopt(int width, int height)
    {
        var size = (Math.Clamp(width, 1, Gpu.MaxTextureSize), Math.Clamp(height, 1, Gpu.MaxTextureSize));
        if (size == (Width, Height))
            return;

        (Width, Height) = size;
        backBuffer?.Dispose();
        backBuffer = null;
    }

    /// <summary>Closes the window at once. A scene that was asked to close it calls it as it goes.</summary>
    internal void Close()
    {
        Gpu.Detach();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        handle = null;
    }
}
