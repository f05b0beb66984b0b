namespace Rivelle;

/// <summary>The last <paramref name="size"/> numbers that were added.</summary>
internal sealed class RotatingList(int size)
{
    private readonly List<float> values = new(size);
    private int idx;

    /// <summary>Zero while there are none.</summary>
    public float Average => values.Count == 0 ? 0 : values.Average();

    public void Add(float v)
    {
        if (values.Count < size)
        {
            values.Add(v);
            return;
        }

        values[idx] = v;
        idx = (idx + 1) % size;
    }
}
