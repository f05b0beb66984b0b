using System.Runtime.InteropServices;

namespace Rivelle.Tests.API;

/// <summary>A page of memory to read and write, then one that cannot be touched: a buffer that ends early.</summary>
internal sealed partial class GuardedPage : IDisposable
{
    private const int ReadAndWrite = 3, NoAccess = 0, Private = 0x02, Anonymous = 0x20;

    private static readonly nint Page = Environment.SystemPageSize;

    public GuardedPage()
    {
        Start = Map(0, 2 * Page, ReadAndWrite, Private | Anonymous, -1, 0);
        Assert.NotEqual(-1, Start);
        Assert.Equal(0, Protect(Start + Page, Page, NoAccess));
    }

    private nint Start { get; }

    /// <summary>The first byte of the readable page.</summary>
    public nint Address => Start;

    public void Dispose() => Assert.Equal(0, Unmap(Start, 2 * Page));

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int Protect(nint address, nint length, int protection);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nint length);
}
