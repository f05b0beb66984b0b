using Rivelle.Engine;

namespace Rivelle.Tags;

/// <summary>Reaches the tags of a scene object through any of its components.</summary>
internal static class ComponentExtensions
{
    extension(Component component)
    {
        /// <summary>The object's <see cref="Tag"/>, which is added if it has none.</summary>
        public Tag GetTag() => component.SceneObject.GetComponent<Tag>() ?? component.SceneObject.AddComponent<Tag>();

        public void AddTag(string text) => component.GetTag().AddTag(text);

        public void RemoveTag(string text) => component.GetTag().RemoveTag(text);

        public bool HasTag(string text) => component.GetTag().GetTags().Contains(text);
    }
}
