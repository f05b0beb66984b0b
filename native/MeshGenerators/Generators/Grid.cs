using System.Numerics;

namespace MeshGenerators.Generators;

/// <summary>
/// The fixed layout of a mesh: evenly spaced columns from u = 0 to 1, and rows at the given v, from the bottom up.
/// Two rows with the same v are the sides of a slit, such as the mouth, and no triangle joins them.
/// </summary>
internal sealed class Grid(int columnCount, params float[] rows)
{
    /// <summary>Whether quads in the right half and below the slit are split along their other diagonal.</summary>
    private bool isSymmetric;

    /// <summary>The v of the slit, in the layouts that have one.</summary>
    public const float Slit = 0.5f;

    public int ColumnCount => columnCount;

    public int VertexCount => columnCount * rows.Length;

    public IEnumerable<Vector2> TexCoords =>
        from column in Enumerable.Range(0, columnCount)
        from v in rows
        select new Vector2(U(column), v);

    /// <summary>Three vertices a triangle, anticlockwise in texture space.</summary>
    public IEnumerable<int> Triangles =>
        from column in Enumerable.Range(0, columnCount - 1)
        from row in Enumerable.Range(0, rows.Length - 1)
        where rows[row] < rows[row + 1]
        let left = column * rows.Length + row
        let right = left + rows.Length
        let isTurned = isSymmetric && (2 * column + 2 > columnCount) != (rows[row + 1] <= Slit)
        from vertex in isTurned
            ? new[] { left, right, left + 1, right, right + 1, left + 1 }
            : new[] { left, right, right + 1, left, right + 1, left + 1 }
        select vertex;

    /// <summary>A grid that is the same above and below its slit, with rows at these distances from it.</summary>
    public static Grid AroundSlit(int columnCount, params float[] distances) => new(
        columnCount,
        [.. distances.Reverse().Select(d => Slit - d), Slit, Slit, .. distances.Select(d => Slit + d)]);

    /// <summary>
    /// The same layout with triangles that mirror about the middle column and the slit, so that the four corners of a
    /// quad-shaped mesh are split alike.
    /// </summary>
    public Grid Symmetric() => new(columnCount, rows) { isSymmetric = true };

    public float U(int column) => (float)column / (columnCount - 1);

    public void SetColumn(Span<Vector3> vertices, int column, params ReadOnlySpan<Vector3> fromBottom) =>
        fromBottom.CopyTo(vertices.Slice(column * rows.Length, rows.Length));

    /// <summary>Sets the part of a column that lies on one side of the slit.</summary>
    public void SetHalfColumn(Span<Vector3> vertices, int column, Arc arc, params ReadOnlySpan<Vector3> fromSlit)
    {
        var whole = vertices.Slice(column * rows.Length, rows.Length);
        var half = arc == Arc.Up ? whole[^fromSlit.Length..] : whole[..fromSlit.Length];
        fromSlit.CopyTo(half);
        if (arc == Arc.Down)
            half.Reverse();
    }
}

/// <summary>The upper or the lower side of a mouth or an eye.</summary>
internal enum Arc
{
    Up,
    Down,
}
