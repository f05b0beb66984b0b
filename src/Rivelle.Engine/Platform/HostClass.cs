namespace Rivelle.Engine;

/// <summary>A class that the host has registered with the <see cref="HostBridge"/>.</summary>
public sealed class HostClass
{
    private readonly string name;
    private readonly IReadOnlyDictionary<string, object?> staticFields;

    internal HostClass(string name, IReadOnlyDictionary<string, object?> staticFields) =>
        (this.name, this.staticFields) = (name, staticFields);

    /// <summary>The object that the field holds now, or null when it holds none.</summary>
    public HostObject? GetStaticField(string field) => staticFields.TryGetValue(field, out var value)
        ? value is null ? null : new HostObject(value)
        : throw new MissingFieldException(name, field);
}
