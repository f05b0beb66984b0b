namespace Rivelle.Engine;

/// <summary>
/// The scene's components in the order in which they run. A frame walks only those that are running, so that what is
/// switched off, as the objects of a hidden effect, costs it nothing however many there are.
/// </summary>
internal sealed class ComponentSchedule
{
    private readonly List<Component> newcomers = [];

    /// <summary>The running components of <see cref="ordered"/>, in its order, as of the last taking.</summary>
    private readonly List<Component> running = [];

    /// <summary>Those that have begun or ceased to run since the last taking, one perhaps more than once.</summary>
    private readonly List<Component> changed = [];

    private List<Component> ordered = [];

    /// <summary>Whether <see cref="ordered"/> has changed, so that <see cref="running"/> is taken anew whole.</summary>
    private bool isReordered;

    /// <summary>How many times <see cref="running"/> has changed, so that a walk can tell that it has.</summary>
    private int takings;

    // Read from any thread, as the host registers its classes.
    private volatile bool started;

    public Type[] Order { get; set; } = [];

    public IEnumerable<Component> All => ordered.Concat(newcomers);

    /// <summary>Whether components have been started, and so have looked for what they need.</summary>
    public bool HasStarted => started;

    /// <summary>A component added during a phase takes part from the next phase on.</summary>
    public void Add(Component component) => newcomers.Add(component);

    /// <summary>Told by a component that has begun or ceased to run, as a pass's may twice in every render.</summary>
    public void RunningChanged(Component component) => changed.Add(component);

    public void StartNewcomers()
    {
        started = true;
        // Starting may add further components, which start in the same frame.
        do
        {
            AdmitNewcomers();
            ForEachRunning(0, static (component, _) => component.StartIfDue());
        }
        while (newcomers.Count > 0);
    }

    public void RunPhase(Action<Component> callback)
    {
        AdmitNewcomers();
        ForEachRunning(callback, static (component, callback) => component.RunIfRunning(callback));
    }

    public void ForgetDestroyed()
    {
        AdmitNewcomers();
        ordered.RemoveAll(static component => component.IsDestroyed);
        Renumber();
    }

    /// <summary>
    /// Calls the step for each running component in order. One that a step switches on runs in the same walk if it
    /// comes later in the order, as it would if every component were looked at; one switched off is skipped.
    /// </summary>
    private void ForEachRunning<TState>(TState state, Action<Component, TState> step)
    {
        TakeRunning();
        for (var i = 0; i < running.Count; i++)
        {
            var (component, taken) = (running[i], takings);
            step(component, state);
            // A step may also have walked the components itself, as a nested start does, and so taken them anew.
            TakeRunning();
            if (takings != taken)
                i = FirstAfter(component.Place) - 1;
        }
    }

    private void TakeRunning()
    {
        if (isReordered)
        {
            isReordered = false;
            changed.Clear();
            running.Clear();
            foreach (var component in ordered)
            {
                component.IsScheduled = component.IsRunning;
                if (component.IsRunning)
                    running.Add(component);
            }

            takings++;
            return;
        }

        if (changed.Count == 0)
            return;

        foreach (var component in changed)
        {
            // A newcomer is not in the order yet; admitted, it is taken with all the rest.
            if (component.IsScheduled == component.IsRunning || component.Place < 0)
                continue;

            component.IsScheduled = component.IsRunning;
            if (component.IsRunning)
                running.Insert(FirstAfter(component.Place), component);
            else
                running.RemoveAt(FirstAfter(component.Place) - 1);
        }

        changed.Clear();
        takings++;
    }

    /// <summary>The index in <see cref="running"/> of the first component that comes after that place.</summary>
    private int FirstAfter(int place)
    {
        var (low, high) = (0, running.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (running[middle].Place <= place)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private void AdmitNewcomers()
    {
        if (newcomers.Count == 0)
            return;

        ordered = [.. All.OrderBy(RankOf)];
        newcomers.Clear();
        Renumber();
    }

    private void Renumber()
    {
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].Place = i;
        isReordered = true;
    }

    private int RankOf(Component component) =>
        Array.IndexOf(Order, component.GetType()) is >= 0 and var rank ? rank : Order.Length;
}
