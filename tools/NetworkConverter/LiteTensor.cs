using System.Runtime.InteropServices;

namespace NetworkConverter;

/// <summary>A tensor of a TFLite network. Pictures are NHWC, and only constants have data.</summary>
internal sealed record LiteTensor(string Name, int[] Shape, ElementType Type, byte[] Data)
{
    public bool IsConstant => Data.Length > 0;

    public int[] Ints => MemoryMarshal.Cast<byte, int>(Data).ToArray();

    public float[] Floats => Type == ElementType.Float16
        ? Array.ConvertAll(MemoryMarshal.Cast<byte, Half>(Data).ToArray(), value => (float)value)
        : MemoryMarshal.Cast<byte, float>(Data).ToArray();
}

internal enum ElementType
{
    Float32,
    Float16,
    Int32,
}
