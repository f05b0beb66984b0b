namespace Rivelle;

/// <summary>The form in which a listener wants a producer's output.</summary>
internal enum InputDataType
{
    /// <summary>A material parameter.</summary>
    GPU,

    /// <summary>A camera image, which costs a GPU pass a read-back in every frame.</summary>
    CPU,
}

/// <summary>The sets of <see cref="InputDataType"/> that passes ask for.</summary>
internal static class InputDataTypes
{
    public static IReadOnlySet<InputDataType> Gpu { get; } = SetOf(InputDataType.GPU);

    public static IReadOnlySet<InputDataType> Cpu { get; } = SetOf(InputDataType.CPU);

    public static IReadOnlySet<InputDataType> Both { get; } = SetOf(InputDataType.GPU, InputDataType.CPU);

    private static HashSet<InputDataType> SetOf(params InputDataType[] types) => [.. types];
}
