/*
 * Wraps a CPU filter whose only input is a placeholder, and raises that input's event by hand
 * whenever an image is set.
 */
using Pixara;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Feeds images from outside the graph to a CPU filter that passes them on unchanged.</summary>
internal sealed class RawInputFilterAdapter : IDisposable
{
    private readonly DummyFilter dummy = new();
    private readonly SingleInputCPUFilter cpuFilter;

    public RawInputFilterAdapter(SceneObject parent, RenderQueue queue) => cpuFilter = new SingleInputCPUFilter(
        new SceneObject("RawInputCPUFilter", parent), new EmptyFilterProcessor(), dummy, masks: null, [], queue);

    public IInputFilterWithInputs GetOutput() => cpuFilter;

    /// <summary>
    /// The sender must be the same dummy that the constructor connected, since the filter finds an
    /// input's name by comparing it with the sender. With one input, each call processes its image
    /// at once.
    /// </summary>
    public void SetImage(Image image) => cpuFilter.FilterInputPreparedHandler(
        dummy, new FilterEventArgs(null, image, isParameterCropped: false, isImageCropped: false));

    public void Dispose() => cpuFilter.Dispose();
}
