using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The listeners of one producer, in the order in which they came, each with the kinds of data that it wants. All of
/// them hear every notice, and none may attach or detach a listener of the same producer while it does. A listener
/// comes and goes in constant time, however many there are, as the video has those of every effect.
/// </summary>
internal sealed class FilterListenerManager
{
    private readonly Dictionary<IFilterWithInputs, Entry> byListener = [];

    /// <summary>The entries in the order in which they came, with those removed since the last tidying.</summary>
    private readonly List<Entry> order = [];

    private int removed;

    /// <summary>
    /// The listeners that were on, or wanted the image, when the objects last came on or went off: a producer with
    /// many hidden listeners, as the video with the passes of many hidden effects, walks only these in every frame.
    /// </summary>
    private List<(IFilterWithInputs Listener, bool WantsImage)> reached = [];

    /// <summary>The <see cref="SceneObject.ActivityVersion"/> at which <see cref="reached"/> was taken.</summary>
    private int? reachedAt;

    /// <summary>The kinds that the listeners want, taken when first asked for after a change.</summary>
    private HashSet<InputDataType>? wanted;

    public void AddListener(IFilterWithInputs listener, IReadOnlySet<InputDataType> types)
    {
        Forget();
        if (byListener.TryGetValue(listener, out var known))
        {
            known.Types.UnionWith(types);
        }
        else if (types.Count > 0)
        {
            var entry = new Entry(listener, [.. types]);
            byListener.Add(listener, entry);
            order.Add(entry);
        }
    }

    public void RemoveListener(IFilterWithInputs listener)
    {
        Forget();
        if (!byListener.Remove(listener, out var entry))
            return;

        entry.IsRemoved = true;
        // Tidied once as many have gone as are left, so that each removal costs the same on average.
        if (++removed > order.Count / 2)
        {
            order.RemoveAll(static entry => entry.IsRemoved);
            removed = 0;
        }
    }

    /// <summary>A listener that is left wanting nothing is removed.</summary>
    public void RemoveTypesFromListener(IFilterWithInputs listener, IReadOnlySet<InputDataType> types)
    {
        Forget();
        var remaining = GetTypesForListener(listener);
        remaining.ExceptWith(types);
        if (remaining.Count == 0)
            RemoveListener(listener);
    }

    /// <summary>The registered set itself, or a new empty one for a stranger.</summary>
    public HashSet<InputDataType> GetTypesForListener(IFilterWithInputs listener) =>
        byListener.GetValueOrDefault(listener)?.Types ?? [];

    /// <summary>The kinds that at least one listener wants.</summary>
    public HashSet<InputDataType> GetWantedTypes() => [.. Wanted()];

    public List<IFilterWithInputs> GetListeners() =>
        [.. order.Where(static entry => !entry.IsRemoved).Select(static entry => entry.Listener)];

    public bool HasListeners() => byListener.Count > 0;

    public bool HasGPUListeners() => IsWanted(InputDataType.GPU);

    public bool HasCPUListeners() => IsWanted(InputDataType.CPU);

    /// <summary>
    /// Hands an output to the listeners, which its producer does again at every render, but not to those that want
    /// only the GPU parameter while their objects are switched off, as a hidden effect's: they render nothing, and
    /// once they are on, they get it again before they render. A listener that wants the image gets it either way.
    /// </summary>
    public void NotifyListeners(IFilter sender, FilterEventArgs args)
    {
        foreach (var (listener, wantsImage) in Reached())
        {
            if (IsOn(listener) || (args.Image is not null && wantsImage))
                listener.FilterInputPreparedHandler(sender, args);
        }
    }

    /// <summary>Hands an output that comes only once to every listener, switched on or not.</summary>
    public void NotifyEveryListener(IFilter sender, FilterEventArgs args)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (!order[i].IsRemoved)
                order[i].Listener.FilterInputPreparedHandler(sender, args);
        }
    }

    public void NotifyListeners(IFilter sender, float depth)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (!order[i].IsRemoved)
                order[i].Listener.DepthChangedEventHandler(sender, depth);
        }
    }

    private static bool IsOn(IFilterWithInputs listener) =>
        listener.GetGameObject() is not { IsActiveInHierarchy: false };

    /// <summary>Lets go of what was taken from the listeners, which have changed.</summary>
    private void Forget()
    {
        reachedAt = null;
        wanted = null;
    }

    private HashSet<InputDataType> Wanted() => wanted ??= [.. byListener.Values.SelectMany(entry => entry.Types)];

    // A new list each time, so that a walk that is under way keeps the one that it began with.
    private List<(IFilterWithInputs Listener, bool WantsImage)> Reached()
    {
        if (reachedAt == SceneObject.ActivityVersion)
            return reached;

        reached = [];
        foreach (var entry in order)
        {
            var wantsImage = entry.Types.Contains(InputDataType.CPU);
            if (!entry.IsRemoved && (wantsImage || IsOn(entry.Listener)))
                reached.Add((entry.Listener, wantsImage));
        }

        reachedAt = SceneObject.ActivityVersion;
        return reached;
    }

    // Every pass asks in every frame, so the answer is kept until the listeners change.
    private bool IsWanted(InputDataType type) => Wanted().Contains(type);

    private sealed class Entry(IFilterWithInputs listener, HashSet<InputDataType> types)
    {
        public IFilterWithInputs Listener { get; } = listener;

        public HashSet<InputDataType> Types { get; } = types;

        public bool IsRemoved { get; set; }
    }
}
