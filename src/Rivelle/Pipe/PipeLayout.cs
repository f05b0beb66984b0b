using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Gathers a pipe's own passes under one scene object, which switches them on and off together. The segments are
/// spread out from left to right, for anyone who inspects the scene; that has no bearing on the picture.
/// </summary>
internal sealed class PipeLayout(GlobalFilterRepository globalFilters, GlobalMaskRepository globalMasks)
{
    // Distances along x, in world units.
    private const float PassSpacing = 2;
    private const float GapAfterBlend = 1;
    private const float SegmentSpacing = 5;

    public void Arrange(Pipe pipe, SceneObject pipeObject)
    {
        foreach (var mask in pipe.Masks.Values)
            mask.GetGameObject()?.SetParent(globalMasks.Get(mask)?.cameraObject ?? pipeObject);
        pipe.CombineCamera?.GetGameObject()?.SetParent(pipeObject);
        pipe.ColorCamera?.GetGameObject()?.SetParent(pipeObject);

        foreach (var (index, segment) in pipe.PipeSegments.Index())
            Arrange(segment, new SceneObject($"Filters[{index}]", pipeObject), left: SegmentSpacing * index);
    }

    private void Arrange(PipeSegment segment, SceneObject segmentObject, float left)
    {
        var next = PlaceInRow([.. segment.preProcessCameras, segment.blendCamera], segmentObject, left);
        PlaceInRow(segment.postProcessCameras, segmentObject, next + GapAfterBlend);
    }

    /// <returns>The x of the next free place.</returns>
    private float PlaceInRow(List<IInputFilterWithInputs> passes, SceneObject parent, float x)
    {
        foreach (var pass in passes)
        {
            if (!globalFilters.Has(pass))
            {
                var passObject = pass.GetGameObject();
                passObject.Transform.Translate(new Vector3(x, 0, 0));
                passObject.SetParent(parent);
            }

            x += PassSpacing;
        }

        return x;
    }
}
