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

    /// <summary>Lets the masks rest that none of these pipes uses.</summary>
    public void RenderOnlyFor(IEnumerable<Pipe> pipes)
    {
        foreach (var entry in masks.Values)
            entry.cameraObject.IsActive = entry.pipes.Overlaps(pipes);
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
        var meshObject = new SceneObject(rootTag + " GlobalMask Mesh");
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
