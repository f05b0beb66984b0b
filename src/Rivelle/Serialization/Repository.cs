namespace Rivelle;

/// <summary>The content of a template file: an object whose key "repository" holds the list.</summary>
public class Repository<T>
{
    public List<T>? repository;

    private List<T> Entries =>
        repository ?? throw new InvalidOperationException("The template file has no list under \"repository\".");

    public T this[int index] => Get(index);

    public T Get(int index) => Entries[index];

    public int GetCount() => Entries.Count;
}
