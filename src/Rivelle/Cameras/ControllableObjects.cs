using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>Moves objects with the tracked head, and hides them while there is none. It does not own them.</summary>
internal sealed class ControllableObjects : Component
{
    private static readonly Vector3 OutOfSight = new(-10000, -10000, 0);

    // A face's own z points at the camera, the world's away from it.
    private static readonly Vector3 MirroredInDepth = new(1, 1, -1);

    private readonly OrderedDictionary<SceneObject, Vector3> startingPositions = [];
    private Tracker tracker = null!;

    /// <summary>The registered objects, oldest first.</summary>
    public IReadOnlyList<SceneObject> controllableObjects => startingPositions.Keys;

    /// <summary>Registers the object, unless it is already; where it stands now is its offset from the head.</summary>
    public void Add(SceneObject follower) => startingPositions.TryAdd(follower, follower.Transform.Position);

    /// <summary>Puts the object on the head as it stands there: its offset from the head is none.</summary>
    public void Follow(SceneObject follower)
    {
        follower.Transform.Reset();
        Add(follower);
    }

    public void Remove(SceneObject follower) => startingPositions.Remove(follower);

    public bool Follows(SceneObject follower) => startingPositions.ContainsKey(follower);

    /// <summary>Parks every object far outside the view.</summary>
    public void ResetControllableObjects()
    {
        foreach (var follower in startingPositions.Keys)
        {
            if (!follower.IsDestroyed)
                follower.Transform.Position = OutOfSight;
        }
    }

    protected override void Start() => tracker = Scene.Current.Require<Tracker>(SceneNames.Tracker);

    protected override void LateUpdate()
    {
        if (!tracker.IsTrackOk)
            ResetControllableObjects();

        foreach (var (follower, startingPosition) in startingPositions)
        {
            if (follower.IsDestroyed)
                continue;

            follower.IsActive = tracker.IsTrackOk;
            if (tracker.IsTrackOk)
                PlaceOnHead(follower.Transform, startingPosition);
        }
    }

    private void PlaceOnHead(Transform follower, Vector3 offset)
    {
        follower.Rotation = Transform.Euler(tracker.FaceRotation);
        follower.Position = offset + tracker.FaceTranslation;
        follower.LocalScale = MirroredInDepth;
    }
}
