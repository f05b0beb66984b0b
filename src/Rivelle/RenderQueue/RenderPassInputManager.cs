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
    private Camera? attachedCamera;

    public void SetCamera(Camera cam) => attachedCamera = cam;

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

    protected override void Wake()
    {
        material = SceneObject.GetComponentInChildren<MeshRenderer>()?.Material;
        Scene.Current.CameraRendering += ApplyParameters;
    }

    protected override void OnDestroyed() => Scene.Current.CameraRendering -= ApplyParameters;

    private void ApplyParameters(Camera camera)
    {
        // A pass whose material could not be loaded has been reported already, and draws nothing.
        if (camera != attachedCamera || material is null)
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
}
