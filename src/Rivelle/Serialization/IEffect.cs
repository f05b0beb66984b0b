namespace Rivelle;

/// <summary>
/// A makeup feature that has been created. The record belongs to the caller, who changes its elements or its box in
/// place and hands it back to have them applied.
/// </summary>
public interface IEffect
{
    /// <summary>The number by which every later command finds the effect.</summary>
    uint ID { get; }

    /// <summary>The name of the feature template.</summary>
    string? Name { get; }

    /// <summary>The feature type, such as "Lipstick".</summary>
    string? Type { get; }

    /// <summary>The feature's elements in template order, then those of the finish.</summary>
    List<Element> Elements { get; }

    /// <summary>The part of the picture that the effect may change; without one, all of it.</summary>
    BoundingBox? BoundingBox { get; set; }
}
