using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// A pass that hands the images of its inputs to a processor. CPU listeners get the processor's image as it is; for
/// GPU listeners an internal pass, which renders at the filter's own depth, draws it into a render target.
/// </summary>
internal class CPUFilter : PassFilter
{
    private readonly SceneObject gameObject;
    private readonly IFilterProcessor processor;
    private readonly ImageUploadPass internalGPUFilter;
    private IParameter? gpuParameter;
    private Image? cpuParameter;
    private bool isImageCropped;
    private int invocationCount;
    private float placedAfter;
    private float ownDepth;

    /// <param name="gameObject">The filter takes it over, and puts its internal pass below it.</param>
    public CPUFilter(
        SceneObject gameObject,
        IFilterProcessor processor,
        ReadOnlySpan<(string Name, IInputFilter? Filter)> inputPasses,
        RenderQueue queue)
    {
        this.gameObject = gameObject;
        this.processor = processor;
        // The tag decides what a camera draws, so no two internal passes may share one.
        internalGPUFilter = new ImageUploadPass($"InternalGPUFilter[{gameObject.InstanceId}]", queue);
        internalGPUFilter.GetGameObject().SetParent(gameObject);
        internalGPUFilter.AttachListener(this, InputDataTypes.Gpu);
        AddInputs(inputPasses);
    }

    public sealed override void FilterInputPreparedHandler(object sender, FilterEventArgs e)
    {
        if (sender == internalGPUFilter)
            TakeRenderedOutput(e.Parameter);
        else if (e.Image is not null)
            TakeInput(sender, e.Image, e.IsImageCropped);
    }

    public sealed override float PlaceAfter(float depth)
    {
        placedAfter = depth;
        UpdateDepth();
        return ownDepth;
    }

    public sealed override float GetDepth() => ownDepth;

    public sealed override IParameter ToParameter() => internalGPUFilter.ToParameter();

    public sealed override SceneObject GetGameObject() => gameObject;

    public sealed override void SetTarget(RenderTexture? target) => internalGPUFilter.SetTarget(target);

    public sealed override RenderTexture? GetTarget() => internalGPUFilter.GetTarget();

    public sealed override RenderQueue GetQueue() => internalGPUFilter.GetQueue();

    public sealed override void Dispose()
    {
        base.Dispose();
        internalGPUFilter.Dispose();
        gameObject.Destroy();
    }

    protected sealed override IReadOnlySet<InputDataType> TypesWantedFor(string name) => InputDataTypes.Cpu;

    /// <summary>Follows the inputs both ways, but stays after where it was placed.</summary>
    protected sealed override void UpdateDepth()
    {
        var newDepth = Math.Max(placedAfter + 1, RequiredDepth);
        if (newDepth == ownDepth)
            return;

        ownDepth = newDepth;
        internalGPUFilter.PlaceAfter(ownDepth - 1);
        Listeners.NotifyListeners(this, ownDepth);
    }

    private void TakeInput(object sender, Image image, bool isCropped)
    {
        foreach (var (name, input) in Inputs)
        {
            if (input == sender)
                processor.Init(image, name);
        }

        if (++invocationCount >= Inputs.Count)
        {
            // First, so that an image which cannot be shown does not hold up the next.
            invocationCount = 0;
            isImageCropped = isCropped;
            Process();
        }

        Announce();
    }

    private void Process()
    {
        processor.Process();
        cpuParameter = processor.Input;
        if (cpuParameter is not null && Listeners.HasGPUListeners())
            internalGPUFilter.Upload(cpuParameter, isImageCropped);
    }

    private void TakeRenderedOutput(IParameter? parameter)
    {
        gpuParameter = parameter;
        Announce();
        // The image was only lent for this frame.
        cpuParameter = null;
    }

    private void Announce()
    {
        var wantsParameter = Listeners.HasGPUListeners();
        if (wantsParameter ? gpuParameter is null : cpuParameter is null)
            return;

        var parameter = wantsParameter ? gpuParameter : null;
        Listeners.NotifyListeners(this, new FilterEventArgs(parameter, cpuParameter, wantsParameter, isImageCropped));
    }
}
