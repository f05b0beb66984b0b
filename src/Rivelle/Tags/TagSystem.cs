using Rivelle.Engine;

namespace Rivelle.Tags;

/// <summary>The scene's objects by tag, each tag's in the order in which they were filed.</summary>
internal static class TagSystem
{
    private static readonly SceneLocal<Dictionary<string, List<SceneObject>>> m_taggedObjects = new(() => []);

    /// <summary>How many tags have an object.</summary>
    public static int TagCount => m_taggedObjects.Value.Count;

    public static void AddObject(Tag tag)
    {
        foreach (var text in tag.GetTags())
            AddObjectForTag(text, tag.SceneObject);
    }

    public static void RemoveObject(Tag tag)
    {
        foreach (var text in tag.GetTags())
            RemoveObjectForTag(text, tag.SceneObject);
    }

    public static void AddObjectForTag(string text, SceneObject tagged)
    {
        if (!m_taggedObjects.Value.TryGetValue(text, out var objects))
            m_taggedObjects.Value.Add(text, [tagged]);
        else if (!objects.Contains(tagged))
            objects.Add(tagged);
    }

    public static void RemoveObjectForTag(string text, SceneObject tagged)
    {
        // Every effect brings new tags, so entries that were left empty would pile up.
        if (m_taggedObjects.Value.TryGetValue(text, out var objects) && objects.Remove(tagged) && objects.Count == 0)
            m_taggedObjects.Value.Remove(text);
    }

    public static IReadOnlyList<SceneObject> AllGameObjectsForTag(string text) =>
        m_taggedObjects.Value.TryGetValue(text, out var objects) ? objects : Array.Empty<SceneObject>();

    public static SceneObject? GameObjectForTag(string text) =>
        AllGameObjectsForTag(text) is [var first, ..] ? first : null;

    public static void Clear() => m_taggedObjects.Value.Clear();
}
