namespace Rivelle.Native;

/// <summary>A truth value as C passes it: 32 bits, of which anything but zero is true.</summary>
public readonly struct CBool
{
    private readonly int value;

    private CBool(int value) => this.value = value;

    public static implicit operator CBool(bool truth) => new(truth ? 1 : 0);

    public static implicit operator bool(CBool truth) => truth.value != 0;
}
