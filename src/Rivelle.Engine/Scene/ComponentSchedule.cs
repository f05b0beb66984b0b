namespace Rivelle.Engine;

/// <summary>The scene's components in the order in which they run.</summary>
internal sealed class ComponentSchedule
{
    private readonly List<Component> newcomers = [];
    private List<Component> ordered = [];

    public Type[] Order { get; set; } = [];

    public IEnumerable<Component> All => ordered.Concat(newcomers);

    /// <summary>A component added during a phase takes part from the next phase on.</summary>
    public void Add(Component component) => newcomers.Add(component);

    // Read from any thread, as the host registers its classes.
    private volatile bool started;

    /// <summary>Whether components have been started, and so have looked for what they need.</summary>
    public bool HasStarted => started;

    public void StartNewcomers()
    {
        started = true;
        // Starting may add further components, which start in the same frame.
        do
        {
            AdmitNewcomers();
            foreach (var component in ordered)
                component.StartIfDue();
        }
        while (newcomers.Count > 0);
    }

    public void RunPhase(Action<Component> callback)
    {
        AdmitNewcomers();
        foreach (var component in ordered)
            component.RunIfRunning(callback);
    }

    public void ForgetDestroyed()
    {
        AdmitNewcomers();
        ordered.RemoveAll(static component => component.IsDestroyed);
    }

    private void AdmitNewcomers()
    {
        if (newcomers.Count == 0)
            return;

        ordered = [.. All.OrderBy(RankOf)];
        newcomers.Clear();
    }

    private int RankOf(Component component) =>
        Array.IndexOf(Order, component.GetType()) is >= 0 and var rank ? rank : Order.Length;
}
