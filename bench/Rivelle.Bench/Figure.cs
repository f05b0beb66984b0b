namespace Rivelle.Bench;

/// <summary>A ratio of two medians, and the largest value that it may have.</summary>
internal sealed record Figure(string Name, double Value, double Limit)
{
    public bool IsMet => Value <= Limit;

    public override string ToString() => $"{Name,-12} {Value,6:0.00}   limit {Limit:0.##}{(IsMet ? "" : "   MISSED")}";
}
