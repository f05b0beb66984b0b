using System.Runtime.InteropServices;
using System.Text;

namespace Rivelle.Desktop.Tests;

/// <summary>
/// A terminal that the test types into. Once it hangs up, a program that reads its other side gets an input/output
/// error, as one does whose terminal window was closed.
/// </summary>
internal sealed partial class PseudoTerminal : IDisposable
{
    private const int ReadAndWrite = 2;
    private const int NoControllingTerminal = 0x100;

    /// <summary>Keeps the program from holding this side open too, and so the terminal from hanging up.</summary>
    private const int CloseOnExec = 0x80000;

    private int master;

    public PseudoTerminal()
    {
        master = OpenMaster(ReadAndWrite | NoControllingTerminal | CloseOnExec);
        if (master < 0 || Grant(master) != 0 || Unlock(master) != 0)
            throw new IOException($"No pseudo-terminal could be opened: error {Marshal.GetLastPInvokeError()}.");
        Path = Marshal.PtrToStringUTF8(NameOf(master))!;
    }

    /// <summary>The side that a program reads, such as "/dev/pts/3".</summary>
    public string Path { get; }

    public void Type(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (Write(master, bytes, bytes.Length) != bytes.Length)
            throw new IOException($"The terminal took not all of \"{text}\".");
    }

    public void HangUp()
    {
        // A close that fails leaves nothing to undo: the number is free either way.
        if (master >= 0)
            _ = Close(master);
        master = -1;
    }

    public void Dispose() => HangUp();

    [LibraryImport("libc", EntryPoint = "posix_openpt", SetLastError = true)]
    private static partial int OpenMaster(int flags);

    [LibraryImport("libc", EntryPoint = "grantpt")]
    private static partial int Grant(int descriptor);

    [LibraryImport("libc", EntryPoint = "unlockpt")]
    private static partial int Unlock(int descriptor);

    [LibraryImport("libc", EntryPoint = "ptsname")]
    private static partial nint NameOf(int descriptor);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(int descriptor, byte[] bytes, nint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
