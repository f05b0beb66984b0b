using System.Runtime.InteropServices;

namespace Rivelle.Native;

/// <summary>A text as C passes it: the address of NUL-terminated UTF-8. Use it only inside a guarded call.</summary>
public readonly struct CText
{
    private readonly nint address;

    private CText(nint address) => this.address = address;

    /// <summary>A result, in a buffer that the caller frees. No text gives the null pointer.</summary>
    public static CText From(string? text) => text is null ? default : new(Callbacks.HandOver(text));

    /// <summary>A copy of an argument. The null pointer throws.</summary>
    public string Read() => Marshal.PtrToStringUTF8(Address.Checked(address, "text"))!;
}
