using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Writes a pass's inputs into its material just before its camera renders. It sits on the object that the pass draws,
/// whose renderer must have its material before this component is added.
/// </summary>
internal sealed class RenderPassInputManager : Component
{
    private readonly List<NamedParameter> parameters = [];
    private Material? material;
    private RenderingHook? hook;

    /// <summary>Binds the inputs just before that camera renders, from now on.</summary>
    public void SetCamera(Camera cam)
    {
        hook?.Rendering = null;
        hook = cam.SceneObject.AddComponent<RenderingHook>();
        hook.Rendering = ApplyParameters;
    }

    /// <summary>Appends the parameter, or puts it in the place of the one with the same name.</summary>
    public void AddParameter(NamedParameter p)
    {
        if (IndexOf(p.GetName()) is { } index)
            parameters[index] = p;
        else
            parameters.Add(p);
    }

    /// <summary>Like <see cref="AddParameter"/>, but never appends.</summary>
    public void ReplaceParameter(NamedParameter parameter)
    {
        if (IndexOf(parameter.GetName()) is { } index)
            parameters[index] = parameter;
    }

    /// <summary>Stops binding the property. The material keeps the value that was applied last.</summary>
    public void RemoveParameter(string name)
    {
        if (IndexOf(name) is { } index)
            parameters.RemoveAt(index);
    }

    public void ClearParameters() => parameters.Clear();

    protected override void Wake() => material = SceneObject.GetComponentInChildren<MeshRenderer>()?.Material;

    protected override void OnDestroyed() => hook?.Rendering = null;

    private void ApplyParameters()
    {
        // A pass whose material could not be loaded has been reported already, and draws nothing.
        if (material is null)
            return;

        foreach (var parameter in parameters)
            parameter.Apply(material);
    }

    // Inputs are bound anew in every frame, so this search does without a closure.
    private int? IndexOf(string name)
    {
        for (var index = 0; index < parameters.Count; index++)
        {
            if (parameters[index].GetName() == name)
                return index;
        }

        return null;
    }

    /// <summary>
    /// Sits beside the camera, which tells only the components of its own object, so that a pass is called for its own
    /// render: were every pass to hear of every camera, a frame would cost the square of the number of passes.
    /// </summary>
    private sealed class RenderingHook : Component
    {
        public Action? Rendering { get; set; }

        protected override void BeforeCull() => Rendering?.Invoke();
    }
}
