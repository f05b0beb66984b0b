namespace Rivelle.Native;

/// <summary>
/// The objects that a library has handed out, by handle. Each library is compiled with a table of its own.
/// Any thread may use it.
/// </summary>
public static class HandleTable
{
    /// <summary>Handles lie above every real address, yet stay positive as signed 64-bit numbers.</summary>
    private const long LowestHandle = 1L << 61;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<nint, Slot> Slots = [];

    /// <summary>Owns what the library keeps for the life of the process.</summary>
    private static readonly Slot Library = new(0, new object(), isOwned: false);

    // Counting up means that no handle comes twice; the random start keeps two libraries' handles apart.
    private static nint lastHandle = (nint)Random.Shared.NextInt64(LowestHandle, 2 * LowestHandle);

    /// <summary>How many objects callers own and have yet to delete.</summary>
    public static int LiveObjects { get; private set; }

    internal static bool IsInHandleRange(nint address) => (ulong)address >= LowestHandle;

    internal static nint AddOwned(object target)
    {
        lock (Gate)
        {
            LiveObjects++;
            return Add(target, isOwned: true).Handle;
        }
    }

    internal static nint AddShared(object target)
    {
        lock (Gate)
            return ViewOf(Library, target);
    }

    internal static nint AddView<TOwner>(nint owner, object target)
    {
        lock (Gate)
            return ViewOf(Find<TOwner>(owner), target);
    }

    internal static T Get<T>(nint handle) where T : class
    {
        lock (Gate)
            return (T)Find<T>(handle).Target;
    }

    /// <summary>Withdraws an owned handle and every view into its object, and returns the object.</summary>
    internal static object Remove<T>(nint handle)
    {
        lock (Gate)
        {
            var slot = Find<T>(handle);
            if (!slot.IsOwned)
                throw new InvalidOperationException($"The handle {handle} is borrowed: it ends with its owner.");

            Withdraw(slot);
            LiveObjects--;
            return slot.Target;
        }
    }

    private static Slot Find<T>(nint handle)
    {
        if (Slots.TryGetValue(handle, out var slot) && slot.Target is T)
            return slot;

        var kind = NameOf(typeof(T));
        if (handle == 0)
            throw new ArgumentNullException(kind, "The handle is zero.");
        if (slot is null)
            throw new ArgumentException($"The handle {handle} is stale or from another library.", kind);

        var actual = NameOf(slot.Target.GetType());
        throw new InvalidCastException($"The handle {handle} is of the kind {actual}, not {kind}.");
    }

    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name.Split('`')[0]}<{NameOf(type.GenericTypeArguments[0])}>" : type.Name;

    private static Slot Add(object target, bool isOwned)
    {
        var slot = new Slot(++lastHandle, target, isOwned);
        Slots.Add(slot.Handle, slot);
        return slot;
    }

    private static nint ViewOf(Slot owner, object target)
    {
        owner.Views ??= new(ReferenceEqualityComparer.Instance);
        if (!owner.Views.TryGetValue(target, out var view))
            owner.Views[target] = view = Add(target, isOwned: false);
        return view.Handle;
    }

    private static void Withdraw(Slot slot)
    {
        Slots.Remove(slot.Handle);
        if (slot.Views is null)
            return;

        foreach (var view in slot.Views.Values)
            Withdraw(view);
    }

    private sealed class Slot(nint handle, object target, bool isOwned)
    {
        public nint Handle => handle;

        public object Target => target;

        public bool IsOwned => isOwned;

        public Dictionary<object, Slot>? Views { get; set; }
    }
}
