namespace Rivelle.Native;

/// <summary>A named place on the face, as both libraries know it.</summary>
/// <param name="Slot">Its position in <see cref="FeaturePointCatalog.Points"/>, and so in every buffer.</param>
/// <param name="Index">Its number within its group, counted from 1.</param>
/// <param name="MirrorIndex">The index of its twin on the other side of the face; its own on the midline.</param>
/// <param name="Landmark">The tracker's landmark that it stands on: 0 to 467, or 468 to 477 on the irises.</param>
public sealed record FeaturePoint(int Slot, int Group, int Index, string Name, int MirrorIndex, int Landmark);
