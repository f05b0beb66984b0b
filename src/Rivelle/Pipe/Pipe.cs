using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The passes that draw one element of an effect, or one area's finish, over the picture that the pipe reads.
/// <code>
/// colour pass ─▶ segment ─▶ … ─▶ segment ─▶ combine blend ─▶ output
///                   ▲               ▲         ▲       ▲
///                   └─ default mask ┘     area mask  input
/// </code>
/// </summary>
internal sealed partial class Pipe(
    RenderQueueManager manager,
    GlobalFilterRepository globalFilters,
    GlobalMaskRepository globalMasks,
    Vector4 bb,
    SceneObject effect)
{
    /// <summary>The name of the effect object's child that holds the objects of its pipes.</summary>
    public const string PipesHolderName = "Pipes";

    // The names of the two masks that every pipe has: the feature's whole mesh, and the element's area of it.
    private const string DefaultMask = "DefaultMask";
    private const string CombineMask = "CombineMask";

    /// <summary>Every pass that the pipe has made for itself, in the order in which they must render.</summary>
    private readonly List<IInputFilterWithInputs> ownPasses = [];

    private readonly List<RenderQueue> internalQueues = [];
    private readonly List<PipeSegment> pipeSegments = [];
    private readonly OrderedDictionary<string, IInputFilterWithInputs> masks = [];

    private IInputFilterWithInputs? colorCamera;
    private Blend? combineCamera;
    private Pipe? initialPipe;
    private Vector4Parameter boundingBox = new(bb);
    private float depth;

    // Building sets these three.
    private IInputFilter videoPass = null!;
    private IInputFilter inputPass = null!;
    private IInputFilter lastPass = null!;

    /// <summary>Names the pipe's scene object. Empty for a feature type that has no place in the ordering.</summary>
    public string Tag { get; private set; } = "";

    public IFilter? ColorCamera => colorCamera;

    public IFilter? CombineCamera => combineCamera;

    /// <summary>Whether the pipe has the passes that it needs to take part in the chain.</summary>
    public bool IsReady => colorCamera is not null && combineCamera is not null;

    public IReadOnlyList<PipeSegment> PipeSegments => pipeSegments;

    /// <summary>A copy of the masks by name.</summary>
    public Dictionary<string, IFilter> Masks => masks.ToDictionary(mask => mask.Key, IFilter (mask) => mask.Value);

    public SceneObject PipesLocation { get; } = FindOrAddChild(effect, PipesHolderName);

    public SceneObject InternalRQLocation { get; } = FindOrAddChild(effect, "RenderQueue - Internal");

    public Transform PipeParent => PipesLocation.Transform;

    /// <summary>The feature's place in the chain: a pipe of greater depth draws over one of less.</summary>
    public float GetDepth() => depth;

    /// <summary>Releases all that the pipe has made, also when its building was cut short by a failure.</summary>
    public void Destroy()
    {
        ownPasses.ForEach(pass => pass.Dispose());
        internalQueues.ForEach(RenderQueueFactory.Destroy);
        if (masks.TryGetValue(DefaultMask, out var sharedMask))
            globalMasks.RemoveFromPipe(sharedMask, this);

        ownPasses.Clear();
        internalQueues.Clear();
        pipeSegments.Clear();
        masks.Clear();
        Scene.Current.Assets.UnloadUnused();
    }

    private static SceneObject FindOrAddChild(SceneObject parent, string name) =>
        parent.FindChild(name) ?? new SceneObject(name, parent);
}
