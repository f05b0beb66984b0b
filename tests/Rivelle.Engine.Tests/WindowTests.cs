using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Rivelle.Engine.Tests;

public sealed partial class WindowTests
{
    // Displays that are not there, and only the drivers that would need one.
    [Theory]
    [InlineData("SDL_VIDEO_DRIVER=x11,wayland DISPLAY=:4999 WAYLAND_DISPLAY=none-4999", false, "There is no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.2", true, "OpenGL 3.3 is missing")]
    public void Window_that_the_machine_cannot_give_says_in_one_line_what_is_missing(
        string environment, bool offscreen, string beginning)
    {
        using var changes = new NativeEnvironment(environment);

        // A window that opens after all must not stay open and fail every later test.
        var failure = Assert.Throws<NotSupportedException>(() => Window.Open("Test", 8, 8, offscreen).Dispose());

        Assert.StartsWith(beginning, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>
    /// Sets variables where SDL and the graphics driver read them, and puts them back when disposed of. An empty value
    /// removes a variable. The driver reads the C library's environment, which the runtime's own copy is not, and SDL
    /// reads a copy of that which it made the first time that it was used.
    /// </summary>
    private sealed unsafe partial class NativeEnvironment : IDisposable
    {
        private readonly List<(string Name, string? Value)> previous = [];

        public NativeEnvironment(string assignments)
        {
            foreach (var assignment in assignments.Split(' '))
            {
                var (name, value) = (assignment.Split('=')[0], assignment.Split('=')[1]);
                previous.Add((name, Marshal.PtrToStringUTF8(GetVariable(name))));
                Set(name, value.Length == 0 ? null : value);
            }
        }

        public void Dispose()
        {
            foreach (var (name, value) in previous)
                Set(name, value);
        }

        private static void Set(string name, string? value)
        {
            var status = value is null ? RemoveVariable(name) : SetVariable(name, value, overwrite: 1);
            Assert.Equal(0, status);
            var sdl = SDL_GetEnvironment();
            Assert.True(value is null
                ? SDL_UnsetEnvironmentVariable(sdl, name)
                : SDL_SetEnvironmentVariable(sdl, name, value, overwrite: true));
        }

        [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint GetVariable(string name);

        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int SetVariable(string name, string value, int overwrite);

        [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int RemoveVariable(string name);
    }
}
