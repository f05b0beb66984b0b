namespace Rivelle.Engine;

/// <summary>
/// A named node of a scene, which carries components and owns its children. What changes it, or its components'
/// lives, is refused off the scene's thread and once the scene is gone, as <see cref="Scene.VerifyAccess"/> says.
/// </summary>
public sealed class SceneObject
{
    private static int lastInstanceId;
    private static int activityVersion;

    private readonly Scene scene;
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>
    /// Makes an active object that coincides with its parent, or with the world's origin. It joins its parent's
    /// scene, or without a parent the current one.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The parent, or its scene, is gone. Nothing has changed.</exception>
    public SceneObject(string name, SceneObject? parent = null)
    {
        // Checked before the scene takes the object in: an object of a dead parent must not land in the scene.
        scene = parent?.scene ?? Scene.Current;
        scene.VerifyAccess("new " + nameof(SceneObject));
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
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
            scene.VerifyAccess(nameof(IsActive));
            field = value;
            InheritActiveState();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>
    /// A number that changes whenever some object of the process comes on or goes off in its hierarchy, so that what
    /// keeps a list of the objects that are on can tell when to look again.
    /// </summary>
    public static int ActivityVersion => activityVersion;

    /// <summary>True from the end of the frame in which the object, or an ancestor, was told to go.</summary>
    public bool IsDestroyed { get; private set; }

    internal List<Component> Components => components;

    internal Scene Scene => scene;

    /// <summary>Makes the object the last child of another, or of none. It keeps its place in the world.</summary>
    /// <exception cref="ArgumentException">The parent lies below the object, or in another scene.</exception>
    public void SetParent(SceneObject? parent)
    {
        scene.VerifyAccess();
        if (parent is not null && parent.scene != scene)
            throw new ArgumentException($"\"{parent.Name}\" belongs to another scene than \"{Name}\".", nameof(parent));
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
        scene.VerifyAccess();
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
    public void Destroy()
    {
        scene.VerifyAccess();
        scene.DestroyAtEndOfFrame(this);
    }

    /// <inheritdoc cref="Scene.VerifyAccess"/>
    internal void VerifyAccess(string operation) => scene.VerifyAccess(operation);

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
        activityVersion++;
        // By index: a component that hears of the change may add components or children.
        for (var i = 0; i < components.Count; i++)
            components[i].FollowActiveState();
        for (var i = 0; i < children.Count; i++)
            children[i].InheritActiveState();
    }
}
