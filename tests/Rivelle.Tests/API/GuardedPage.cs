using System.Runtime.InteropServices;

namespace Rivelle.Tests.API;

/// <summary>A page of memory to read and write, then memory that cannot be touched: a buffer that ends early.</summary>
internal sealed partial class GuardedPage : IDisposable
{
    private const int ReadAndWrite = 3, NoAccess = 0, Private = 0x02, Anonymous = 0x20;

    private static readonly nint Page = Environment.SystemPageSize;

    /// <param name="reach">
    /// How far the memory reaches in bytes, as the caller will claim: all of it past the first page cannot be read, as
    /// after a buffer that ends where its mapping does.
    /// </param>
    public GuardedPage(int reach)
    {
        Length = Math.Max(2, (reach + Page - 1) / Page) * Page;
        Start = Map(0, Length, ReadAndWrite, Private | Anonymous, -1, 0);
        Assert.NotEqual(-1, Start);
        Assert.Equal(0, Protect(Start + Page, Length - Page, NoAccess));
    }

    private nint Start { get; }

    private nint Length { get; }

    /// <summary>The first byte of the readable page.</summary>
    public nint Address => Start;

    public void Dispose() => Assert.Equal(0, Unmap(Start, Length));

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "mprotect")]
    private static partial int Protect(nint address, nint length, int protection);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nint length);
}
