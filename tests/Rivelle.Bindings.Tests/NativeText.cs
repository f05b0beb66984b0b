using System.Runtime.InteropServices;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests;

/// <summary>A text in native memory, as a caller of the CSV reader has to supply it.</summary>
internal sealed class NativeText(string text) : IDisposable
{
    private readonly nint address = Marshal.StringToCoTaskMemUTF8(text);

    public SWIGTYPE_p_std__string Handle => new(address, false);

    public void Dispose() => Marshal.FreeCoTaskMem(address);
}
