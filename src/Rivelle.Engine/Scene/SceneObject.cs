namespace Rivelle.Engine;

/// <summary>A named node of the current scene, which carries components and owns its children.</summary>
public sealed class SceneObject
{
    private static int lastInstanceId;

    private readonly Scene scene = Scene.Current;
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an active object that coincides with its parent, or with the world's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        scene.Add(this);
        Attach(parent);
    }

    public string Name { get; set; }

    /// <summary>A positive number that no other object of this process has had.</summary>
    public int InstanceId { get; } = ++lastInstanceId;

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. It takes effect only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            InheritActiveState();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the end of the frame in which the object, or an ancestor, was told to go.</summary>
    public bool IsDestroyed { get; private set; }

    internal List<Component> Components => components;

    /// <summary>Makes the object the last child of another, or of none. It keeps its place in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new ArgumentException($"\"{Name}\" cannot be placed below itself.", nameof(parent));
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Attach(parent);
        (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);
    }

    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>Adds a component, which wakes at once, whether or not the object is active.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var component = new T { SceneObject = this };
        components.Add(component);
        scene.Components.Add(component);
        component.WakeUp();
        return component;
    }

    public T? GetComponent<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : Component => GetComponentsInChildren<T>().FirstOrDefault();

    /// <summary>All such components on this object and below it, depth first, active or not.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() where T : Component =>
        components.OfType<T>().Concat(children.SelectMany(child => child.GetComponentsInChildren<T>()));

    /// <summary>Destroys the object and all below it at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy() => scene.DestroyAtEndOfFrame(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components.ToArray())
            component.Retire();
        IsDestroyed = true;
        Attach(null);
    }

    private void Attach(SceneObject? parent)
    {
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InheritActiveState();
    }

    private void InheritActiveState()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = active;
        // By index: a component that hears of the change may add components or children.
        for (var i = 0; i < components.Count; i++)
            components[i].FollowActiveState();
        for (var i = 0; i < children.Count; i++)
            children[i].InheritActiveState();
    }
}
