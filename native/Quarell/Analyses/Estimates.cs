using System.Runtime.CompilerServices;

namespace Quarell.Analyses;

/// <summary>A number for each value of <typeparamref name="TKind"/>, which are numbered from 0.</summary>
internal sealed class Estimates<TKind> where TKind : unmanaged, Enum
{
    private static readonly int Count = Enum.GetValues<TKind>().Length;

    private readonly float[] values = new float[Count];

    public Span<float> Values => values;

    public ref float this[TKind kind] => ref values[Unsafe.As<TKind, int>(ref kind)];

    public void CopyFrom(Estimates<TKind> other) => other.values.CopyTo(values);
}
