namespace NetworkConverter;

/// <summary>
/// The landmark network's custom operators in standard ONNX. With them it takes a closer look at three regions, the
/// lips and each eye: it locates the region, samples it, and places the points found there back in the picture.
/// </summary>
internal sealed class RegionOperators(OnnxGraph graph)
{
    private const int Rows = 0, Columns = 1;

    private int regionCount;

    /// <summary>The 4 × 4 matrix that maps a grid of cells onto the levelled box around some landmarks.</summary>
    public string Locate(string landmarks, FlexMap options)
    {
        // The tracker needs to know which landmarks each region refines.
        var subset = options.Ints("subset_idxs");
        graph.Note($"region{regionCount++}", string.Join(' ', subset));

        var points = graph.Gather(graph.Reshape(landmarks, -1, 3), Columns, 0, 1);
        var axes = Axes(points, options.Int("left_rotation_idx"), options.Int("right_rotation_idx"));
        var levelled = graph.Node("MatMul", [graph.Gather(points, Rows, subset), axes]);
        var (corner, size) = Box(levelled, Pair(options.Float("scale_x"), options.Float("scale_y")));
        var cell = graph.Node("Div", [size, Pair(options.Int("output_width"), options.Int("output_height"))]);

        var upperRows = graph.Concat(
            Columns,
            graph.Node("Mul", [axes, cell]),
            graph.Floats([2, 1], 0, 0),
            graph.Node("MatMul", [axes, graph.Transpose(corner, 1, 0)]));
        return graph.Reshape(graph.Concat(Rows, upperRows, graph.Floats([2, 4], 0, 0, 1, 0, 0, 0, 0, 1)), 1, 4, 4);
    }

    /// <summary>Samples a picture at the centres of a region's cells.</summary>
    public string Sample(string picture, string matrix, int[] pictureShape, int[] regionShape)
    {
        var (height, width) = (regionShape[1], regionShape[2]);
        var centres =
            from y in Enumerable.Range(0, height)
            from x in Enumerable.Range(0, width)
            from coordinate in new[] { x, y }
            select coordinate + 0.5f;
        var positions = Place(graph.Floats([1, height, width, 2], [.. centres]), matrix);

        // GridSample counts from −1 at one edge of the picture to 1 at the other.
        var scaled = graph.Node("Mul", [positions, Pair(2f / pictureShape[2], 2f / pictureShape[1])]);
        return graph.PictureNode("GridSample", [picture, graph.Node("Sub", [scaled, Pair(1, 1)])]);
    }

    /// <summary>The first two values of the matrix times (x, y, 0, 1), for each point (x, y).</summary>
    public string Place(string points, string matrix)
    {
        var transposed = graph.Transpose(graph.Gather(graph.Reshape(matrix, 4, 4), Rows, 0, 1), 1, 0);
        var turned = graph.Node("MatMul", [points, graph.Gather(transposed, Rows, 0, 1)]);
        return graph.Node("Add", [turned, graph.Gather(transposed, Rows, 3)]);
    }

    /// <summary>A matrix whose columns are the unit vector from one point to another and its perpendicular.</summary>
    private string Axes(string points, int from, int to)
    {
        var line = graph.Node("Sub", [graph.Gather(points, Rows, to), graph.Gather(points, Rows, from)]);
        var along = graph.Node("LpNormalization", [line]);
        var across = graph.Node("MatMul", [along, graph.Floats([2, 2], 0, 1, -1, 0)]);
        return graph.Transpose(graph.Concat(Rows, along, across), 1, 0);
    }

    /// <summary>The bounding box of the points, scaled about its centre.</summary>
    private (string Corner, string Size) Box(string points, string scale)
    {
        var min = graph.Node("ReduceMin", [points], ("axes", new[] { Rows }));
        var max = graph.Node("ReduceMax", [points], ("axes", new[] { Rows }));
        var size = graph.Node("Mul", [graph.Node("Sub", [max, min]), scale]);
        var twiceTheCorner = graph.Node("Sub", [graph.Node("Add", [min, max]), size]);
        return (graph.Node("Div", [twiceTheCorner, Pair(2, 2)]), size);
    }

    private string Pair(float x, float y) => graph.Floats([2], x, y);
}
