using System.Numerics;

namespace Rivelle;

/// <summary>Lays a top picture over a bottom one, through a mask and inside a bounding box.</summary>
internal sealed class Blend : GPUFilter
{
    private static readonly Vector4 WholeScreen = new(0, 0, 1, 1);

    public Blend(
        IFilterMeshManager meshManager,
        IInputFilter? bottomFilter,
        IInputFilter? topFilter,
        IInputFilter? maskFilter,
        RenderQueue queue)
        : base(meshManager, [], queue)
    {
        Connect(bottomFilter, topFilter, maskFilter);
        SetBoundingBox(new Vector4Parameter(WholeScreen));
    }

    public IInputFilter? Bottom { get; private set; }

    public IInputFilter? Top { get; private set; }

    public IInputFilter? Mask { get; private set; }

    public void Connect(IInputFilter? bottomFilter, IInputFilter? topFilter, IInputFilter? maskFilter)
    {
        RemoveInput(Bottom);
        RemoveInput(Top);
        RemoveInput(Mask);

        (Bottom, Top, Mask) = (bottomFilter, topFilter, maskFilter);
        AddInputs([(InputNames.MainTexture, Bottom), (InputNames.OverlayTexture, Top), (InputNames.MaskTexture, Mask)]);
    }

    /// <param name="parameter">Left, bottom, right and top, as shares of the screen from its bottom left.</param>
    public void SetBoundingBox(Vector4Parameter parameter) => Bind("_BoundingBox", parameter);
}
