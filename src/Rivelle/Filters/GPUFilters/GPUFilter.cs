using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// A pass in which one camera draws a quad or a face mesh into a target of its queue. What its inputs announce becomes
/// the properties of its material, and it announces its own output as soon as it has rendered.
/// </summary>
internal class GPUFilter : PassFilter
{
    private readonly Dictionary<string, NamedParameter> parameters = [];
    private readonly TargetReader reader = new();
    private readonly FilterEventArgs outputWithoutImage;
    private readonly Camera camera;
    private readonly RenderQueue queue;
    private Image? readBack;

    /// <param name="meshManager">The pass takes it over.</param>
    /// <param name="inputPasses">Absent inputs are left unbound.</param>
    public GPUFilter(
        IFilterMeshManager meshManager,
        ReadOnlySpan<(string Name, IInputFilter? Filter)> inputPasses,
        RenderQueue queue)
    {
        MeshManager = meshManager;
        this.queue = queue;
        outputWithoutImage = Output(ToParameter(), null);
        camera = GetGameObject().GetComponent<Camera>()!;
        GetGameObject().AddComponent<RenderedHook>().Rendered = AnnounceOutput;

        queue.Add(this);
        AddInputs(inputPasses);
    }

    protected IFilterMeshManager MeshManager { get; }

    public override void FilterInputPreparedHandler(object sender, FilterEventArgs e)
    {
        if (e.Parameter is null)
            return;

        if (!e.IsParameterCropped)
            MeshManager.Adjust(crop: true);
        foreach (var (name, input) in Inputs)
        {
            if (input == sender)
                Bind(name, e.Parameter);
        }
    }

    public sealed override void RemoveInput(IInputFilter? filter)
    {
        foreach (var name in filter is null ? [] : NamesOf(filter))
        {
            parameters.Remove(name);
            MeshManager.GetInputManager().RemoveParameter(name);
        }

        base.RemoveInput(filter);
    }

    public sealed override float PlaceAfter(float depth) => MoveTo(Math.Max(depth + 1, RequiredDepth));

    public sealed override float GetDepth() => camera.Depth;

    public sealed override IParameter ToParameter() => new RenderPassParameter(this);

    public sealed override SceneObject GetGameObject() => MeshManager.GetRootObject();

    public sealed override void SetTarget(RenderTexture? target) => camera.Target = target;

    public sealed override RenderTexture? GetTarget() => camera.Target;

    public sealed override RenderQueue GetQueue() => queue;

    public override void Dispose()
    {
        base.Dispose();
        MeshManager.Dispose();
        queue.Remove(this);
        reader.Dispose();
        readBack?.Dispose();
    }

    protected override IReadOnlySet<InputDataType> TypesWantedFor(string name) => InputDataTypes.Gpu;

    /// <summary>Never lowers the camera, which may have been placed late on purpose.</summary>
    protected sealed override void UpdateDepth() => MoveTo(Math.Max(camera.Depth, RequiredDepth));

    /// <summary>Has the material property of this name set from the parameter before every render.</summary>
    protected void Bind(string name, IParameter parameter)
    {
        if (parameters.TryGetValue(name, out var bound))
            bound.SetParameter(parameter);
        else
            MeshManager.GetInputManager().AddParameter(parameters[name] = new NamedParameter(name, parameter));
    }

    private static FilterEventArgs Output(IParameter? parameter, Image? image) =>
        new(parameter, image, isParameterCropped: true, isImageCropped: true);

    private float MoveTo(float depth)
    {
        if (camera.Depth != depth)
            Listeners.NotifyListeners(this, camera.Depth = depth);
        return depth;
    }

    private void AnnounceOutput() =>
        Listeners.NotifyListeners(this, Listeners.HasCPUListeners() ? ReadOutputBack() : outputWithoutImage);

    private FilterEventArgs ReadOutputBack()
    {
        readBack?.Dispose();
        readBack = camera.Target is { } target ? reader.Read(target) : null;
        return Output(Listeners.HasGPUListeners() ? outputWithoutImage.Parameter : null, readBack);
    }

    /// <summary>Sits beside the camera, so that a pass is called for its own render and not for every other.</summary>
    private sealed class RenderedHook : Component
    {
        public Action? Rendered { get; set; }

        protected override void AfterRender() => Rendered?.Invoke();
    }
}
