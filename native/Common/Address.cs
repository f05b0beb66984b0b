using System.Runtime.CompilerServices;

namespace Rivelle.Native;

/// <summary>Real addresses, as opposed to handles.</summary>
public static class Address
{
    /// <summary>Refuses what can be told not to be memory: the null pointer, and any library's handles.</summary>
    public static nint Checked(nint address, [CallerArgumentExpression(nameof(address))] string name = "")
    {
        if (address == 0)
            throw new ArgumentNullException(name, "Expected an address, but got the null pointer.");
        if (HandleTable.IsInHandleRange(address))
            throw new ArgumentException($"Expected an address, but {address} is not one.", name);
        return address;
    }
}
