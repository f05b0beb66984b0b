using System.Runtime.InteropServices;

namespace Rivelle.Engine.Tests;

public sealed partial class WindowTests
{
    [Theory]
    [InlineData("DISPLAY=:4999 WAYLAND_DISPLAY= SDL_VIDEO_DRIVER=", false, "There is no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=3.2", true, "OpenGL 3.3 is missing")]
    public void Window_that_the_machine_cannot_give_says_in_one_line_what_is_missing(
        string environment, bool offscreen, string beginning)
    {
        using var changes = new NativeEnvironment(environment);

        var failure = Assert.Throws<NotSupportedException>(() => Window.Open("Test", 8, 8, offscreen));

        Assert.StartsWith(beginning, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>
    /// Sets variables where SDL and the graphics driver read them, which the runtime's own copy of the environment is
    /// not, and puts them back when disposed of. An empty value removes a variable.
    /// </summary>
    private sealed partial class NativeEnvironment : IDisposable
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
        }

        [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial nint GetVariable(string name);

        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int SetVariable(string name, string value, int overwrite);

        [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int RemoveVariable(string name);
    }
}
