using System.Collections;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace std;

/// <summary>Three bytes in the face-analysis library. A new array is all zeros.</summary>
public class Uint8Array3 : FixedArray3<byte>
{
    private static readonly Entries Library = new(
        std_Uint8Array3_size, std_Uint8Array3_empty, std_Uint8Array3_Fill, std_Uint8Array3_Swap,
        std_Uint8Array3_getitemcopy, std_Uint8Array3_getitem, std_Uint8Array3_setitem,
        std_Uint8Array3_Reverse__SWIG_0, std_Uint8Array3_Reverse__SWIG_1, delete_std_Uint8Array3);

    public Uint8Array3() : this(new_std_Uint8Array3__SWIG_0(), true) { }

    public Uint8Array3(Uint8Array3? other)
        : this(new_std_Uint8Array3__SWIG_1(getCPtr(other)), true) => ThrowIfPending();

    /// <summary>Takes the first three values of a collection of bytes.</summary>
    public Uint8Array3(ICollection c) : this() => CopyFrom(c);

    internal Uint8Array3(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }

    public override Uint8Array3Enumerator GetEnumerator() => new(this);

    public sealed class Uint8Array3Enumerator(Uint8Array3 collection) : Enumerator(collection);
}
