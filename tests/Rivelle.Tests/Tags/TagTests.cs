/*
 * Checks the static registry that finds scene objects by tag. The tests attach Tag components
 * through AddTagged, change tags, activity or lifetime, and ask TagSystem what it then holds. Tag
 * counts are compared with one taken beforehand, since the registry may already hold others.
 */
using Rivelle.Engine;
using Rivelle.Tags;

namespace Rivelle.Tests.Tags;

public sealed class TagTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_object_is_filed_once_under_each_of_its_tags_while_it_is_active()
    {
        var parent = new SceneObject("Parent");
        var (first, second) = (AddTagged(parent, "a", "b", "a"), AddTagged(null, "a"));
        Assert.Equal([first, second], TagSystem.AllGameObjectsForTag("a"));
        Assert.Same(first, TagSystem.GameObjectForTag("b"));

        parent.IsActive = false;
        Assert.Equal([second], TagSystem.AllGameObjectsForTag("a"));
        Assert.Null(TagSystem.GameObjectForTag("b"));

        parent.IsActive = true;
        first.GetComponent<Tag>()!.RemoveTag("b");
        // Switching the parent back on files its child anew, behind the object that stayed active,
        // hence second before first.
        Assert.Equal([second, first], TagSystem.AllGameObjectsForTag("a"));
        Assert.Empty(TagSystem.AllGameObjectsForTag("b"));
    }

    [Fact]
    public void Tags_with_equal_hash_codes_stay_apart()
    {
        var (one, other) = FindTextsWithEqualHashCodes();
        var tagged = AddTagged(null, one);
        AddTagged(null, other);

        // A registry that went by hash code alone would return both objects here.
        Assert.Equal([tagged], TagSystem.AllGameObjectsForTag(one));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_registry_forgets_a_tag_with_its_last_object(bool active)
    {
        stage.RenderFrame();
        var before = TagSystem.TagCount;
        var parent = new SceneObject("Parent") { IsActive = active };
        AddTagged(parent, "a", "b");
        // The same count is expected in both cases: a tag is registered even if its object has
        // never been active.
        Assert.Equal(before + 2, TagSystem.TagCount);

        parent.Destroy();
        stage.RenderFrame();

        Assert.Equal(before, TagSystem.TagCount);
    }

    private static SceneObject AddTagged(SceneObject? parent, params string[] texts)
    {
        var tag = new SceneObject("Tagged", parent).AddComponent<Tag>();
        Array.ForEach(texts, tag.AddTag);
        return tag.SceneObject;
    }

    // Hash codes differ from process to process, but among 32-bit ones a pair turns up after some 80,000 tries.
    private static (string, string) FindTextsWithEqualHashCodes()
    {
        var seen = new Dictionary<int, string>();
        for (var number = 0; ; number++)
        {
            var text = $"Effect[{number}]";
            // TryAdd fails at the first repeated hash code and keeps the earlier text, which is
            // then paired with the current one. The two differ because their numbers do.
            if (!seen.TryAdd(text.GetHashCode(), text))
                return (seen[text.GetHashCode()], text);
        }
    }
}
