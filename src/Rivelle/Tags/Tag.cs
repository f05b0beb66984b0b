/*
 * Keeps the texts by which an object is found and mirrors them in the tag system: waking and
 * enabling file the object, disabling and destroying take it out, and a changed list is filed
 * anew.
 */
using Rivelle.Engine;

namespace Rivelle.Tags;

/// <summary>The tags of a scene object. While it runs, the object is filed in the <see cref="TagSystem"/>.</summary>
internal sealed class Tag : Component
{
    public readonly List<string> m_tagList = [];

    public List<string> GetTags() => m_tagList;

    public void AddTag(string text)
    {
        if (m_tagList.Contains(text))
            return;

        RemoveFromTagSystem();
        m_tagList.Add(text);
        UpdateTagSystem();
    }

    public void RemoveTag(string text)
    {
        if (!m_tagList.Contains(text))
            return;

        // Must come before the list changes: the tag system walks this same list to find its
        // entries, so a text already removed would leave the object filed under it.
        RemoveFromTagSystem();
        m_tagList.Remove(text);
        UpdateTagSystem();
    }

    protected override void Wake()
    {
        for (var index = 0; index < m_tagList.Count; index++)
            m_tagList[index] = m_tagList[index].Trim();
        UpdateTagSystem();
    }

    protected override void OnEnabled() => UpdateTagSystem();

    protected override void OnDisabled() => RemoveFromTagSystem();

    protected override void OnDestroyed() => RemoveFromTagSystem();

    private void UpdateTagSystem() => TagSystem.AddObject(this);

    private void RemoveFromTagSystem() => TagSystem.RemoveObject(this);
}
