using System.Collections;
using static Rivelle.Bindings.Interop.QuarellPINVOKE;

namespace std;

/// <summary>Three floats in the face-analysis library. A new array is all zeros.</summary>
public class FloatArray3 : FixedArray3<float>
{
    private static readonly Entries Library = new(
        std_FloatArray3_size, std_FloatArray3_empty, std_FloatArray3_Fill, std_FloatArray3_Swap,
        std_FloatArray3_getitemcopy, std_FloatArray3_getitem, std_FloatArray3_setitem,
        std_FloatArray3_Reverse__SWIG_0, std_FloatArray3_Reverse__SWIG_1, delete_std_FloatArray3);

    public FloatArray3() : this(new_std_FloatArray3__SWIG_0(), true) { }

    public FloatArray3(FloatArray3? other)
        : this(new_std_FloatArray3__SWIG_1(getCPtr(other)), true) => ThrowIfPending();

    /// <summary>Takes the first three values of a collection of floats.</summary>
    public FloatArray3(ICollection c) : this() => CopyFrom(c);

    internal FloatArray3(nint cPtr, bool cMemoryOwn) : base(cPtr, cMemoryOwn, Library) { }

    public override FloatArray3Enumerator GetEnumerator() => new(this);

    public sealed class FloatArray3Enumerator(FloatArray3 collection) : Enumerator(collection);
}
