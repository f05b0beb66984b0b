using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// The masks that cover a whole face mesh: one for each mesh generator, made for the first pipe that needs it and
/// destroyed with the last.
/// </summary>
internal sealed class GlobalMaskRepository(RenderQueueManager manager)
{
    private readonly Dictionary<string, GlobalMask> masks = [];
    private readonly RenderQueue queue = manager.GetQueue(QueueNames.DefaultMask);

    /// <summary>The mask of a feature type, of which the pipe becomes a user.</summary>
    public IInputFilterWithInputs CreateForPipe(
        Pipe pipe, string rootTag, Texture areaTex, float alpha, string type, IInputFilter inputFilter)
    {
        var meshGeneratorType = MeshGeneratorManager.GetGeneratorTypeQuietly(type);
        var entry = Get(meshGeneratorType) ?? Create(rootTag[1..], areaTex, alpha, type, inputFilter);
        masks[meshGeneratorType] = entry;
        entry.pipes.Add(pipe);
        return entry.mask;
    }

    public bool Has(string meshGeneratorType) => masks.ContainsKey(meshGeneratorType);

    public GlobalMask? Get(string meshGeneratorType) => masks.GetValueOrDefault(meshGeneratorType);

    /// <summary>The entry that holds this very mask; none for a mask that is a pipe's own.</summary>
    public GlobalMask? Get(IFilter mask) => masks.Values.FirstOrDefault(entry => entry.mask == mask);

    public void RemoveFromPipe(IFilter mask, Pipe pipe)
    {
        if (Get(mask) is not { } entry)
            return;

        entry.pipes.Remove(pipe);
        if (entry.pipes.Count == 0)
            Destroy(entry);
    }

    /// <summary>
    /// Lets the masks rest that none of these pipes uses, with their meshes, which are not refitted while they are off.
    /// Displaying an effect puts its mask's mesh on the face again.
    /// </summary>
    public void RenderOnlyFor(IEnumerable<Pipe> pipes)
    {
        var followers = Scene.Current.Require<ControllableObjects>(SceneNames.ControllableObjects);
        foreach (var entry in masks.Values)
        {
            if (entry.cameraObject.IsActive = entry.pipes.Overlaps(pipes))
            {
                // As the effect's display does, for a pipe that joined the chain only later.
                if (!followers.Follows(entry.meshObject))
                    followers.Follow(entry.meshObject);
            }
            else
            {
                followers.Remove(entry.meshObject);
                entry.meshObject.IsActive = false;
            }
        }
    }

    /// <summary>
    /// The factory softens a mask's edge for only some of the features that share it. Asking for one of those keeps
    /// the picture from depending on which effect happened to be created first.
    /// </summary>
    private static string WithSoftEdge(string type) => type switch
    {
        "Lipliner" => "Lipstick",
        "Concealer" or "EyebrowLine" => "Foundation",
        _ => type,
    };

    private GlobalMask Create(string rootTag, Texture areaTex, float alpha, string type, IInputFilter inputFilter)
    {
        // Off until an effect that uses it is displayed.
        var meshObject = new SceneObject(rootTag + " GlobalMask Mesh") { IsActive = false };
        var cameraObject = new SceneObject(rootTag + " GlobalMask Camera") { IsActive = false };
        var mask = ColorFilterFactory.CreateForMask(
            rootTag, meshObject, ColorFilterFactory.MaskColor(alpha), areaTex, WithSoftEdge(type), inputFilter, queue);
        return new GlobalMask(mask, meshObject, cameraObject);
    }

    private void Destroy(GlobalMask entry)
    {
        masks.Remove(masks.Keys.First(meshGeneratorType => masks[meshGeneratorType] == entry));
        Scene.Current.Require<ControllableObjects>(SceneNames.ControllableObjects).Remove(entry.meshObject);
        entry.mask.Dispose();
        entry.meshObject.Destroy();
        entry.cameraObject.Destroy();
    }

    /// <param name="meshObject">Holds the mask's mesh, and follows the face.</param>
    /// <param name="cameraObject">Holds the mask's cameras.</param>
    public sealed record GlobalMask(IInputFilterWithInputs mask, SceneObject meshObject, SceneObject cameraObject)
    {
        public readonly HashSet<Pipe> pipes = [];
    }
}
