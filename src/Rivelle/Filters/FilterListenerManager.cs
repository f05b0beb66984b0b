using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The listeners of one producer, in the order in which they came, each with the kinds of data that it wants. All of
/// them hear every notice, and none may attach or detach a listener of the same producer while it does.
/// </summary>
internal sealed class FilterListenerManager
{
    private readonly OrderedDictionary<IFilterWithInputs, HashSet<InputDataType>> listeners = [];

    /// <summary>
    /// The listeners that were on, or wanted the image, when the objects last came on or went off: a producer with
    /// many hidden listeners, as the video with the passes of many hidden effects, walks only these in every frame.
    /// </summary>
    private List<(IFilterWithInputs Listener, bool WantsImage)> reached = [];

    /// <summary>The <see cref="SceneObject.ActivityVersion"/> at which <see cref="reached"/> was taken.</summary>
    private int? reachedAt;

    public void AddListener(IFilterWithInputs listener, IReadOnlySet<InputDataType> types)
    {
        reachedAt = null;
        if (listeners.TryGetValue(listener, out var known))
            known.UnionWith(types);
        else if (types.Count > 0)
            listeners.Add(listener, [.. types]);
    }

    public void RemoveListener(IFilterWithInputs listener)
    {
        reachedAt = null;
        listeners.Remove(listener);
    }

    /// <summary>A listener that is left wanting nothing is removed.</summary>
    public void RemoveTypesFromListener(IFilterWithInputs listener, IReadOnlySet<InputDataType> types)
    {
        reachedAt = null;
        var remaining = GetTypesForListener(listener);
        remaining.ExceptWith(types);
        if (remaining.Count == 0)
            RemoveListener(listener);
    }

    /// <summary>The registered set itself, or a new empty one for a stranger.</summary>
    public HashSet<InputDataType> GetTypesForListener(IFilterWithInputs listener) =>
        listeners.GetValueOrDefault(listener) ?? [];

    /// <summary>The kinds that at least one listener wants.</summary>
    public HashSet<InputDataType> GetWantedTypes() => [.. listeners.Values.SelectMany(types => types)];

    public List<IFilterWithInputs> GetListeners() => [.. listeners.Keys];

    public bool HasListeners() => listeners.Count > 0;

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
        foreach (var (listener, _) in listeners)
            listener.FilterInputPreparedHandler(sender, args);
    }

    public void NotifyListeners(IFilter sender, float depth)
    {
        foreach (var (listener, _) in listeners)
            listener.DepthChangedEventHandler(sender, depth);
    }

    private static bool IsOn(IFilterWithInputs listener) =>
        listener.GetGameObject() is not { IsActiveInHierarchy: false };

    // A new list each time, so that a walk that is under way keeps the one that it began with.
    private List<(IFilterWithInputs Listener, bool WantsImage)> Reached()
    {
        if (reachedAt == SceneObject.ActivityVersion)
            return reached;

        reached = [];
        foreach (var (listener, types) in listeners)
        {
            var wantsImage = types.Contains(InputDataType.CPU);
            if (wantsImage || IsOn(listener))
                reached.Add((listener, wantsImage));
        }

        reachedAt = SceneObject.ActivityVersion;
        return reached;
    }

    // Every pass asks in every frame, so this does without LINQ.
    private bool IsWanted(InputDataType type)
    {
        foreach (var (_, types) in listeners)
        {
            if (types.Contains(type))
                return true;
        }

        return false;
    }
}
