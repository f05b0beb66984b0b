namespace Rivelle.Native;

/// <summary>Hands objects out to a library's callers. A failure is reported and gives the zero handle.</summary>
public static class Handle
{
    /// <summary>Makes an object that the caller owns and deletes.</summary>
    public static Handle<T> New<T>(Func<T> create) where T : class =>
        Guard.Run(create, static create => new Handle<T>(HandleTable.AddOwned(create())));

    /// <summary>
    /// Lends an object that the library keeps for the life of the process, always as the same handle.
    /// </summary>
    public static Handle<T> Shared<T>(Func<T> find) where T : class =>
        Guard.Run(find, static find => new Handle<T>(HandleTable.AddShared(find())));
}
