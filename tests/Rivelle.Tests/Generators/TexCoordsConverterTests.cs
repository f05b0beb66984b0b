/*
 * Runs TexCoordsConverter on OBJ files in a temporary working directory and compares the table it
 * writes, a pair of numbers for each vertex. Convert does the whole round: it writes the input,
 * lets the component run in one update, and reads the result.
 */
using FaceModelBuilder;
using Rivelle.Engine;

namespace Rivelle.Tests.Generators;

public sealed class TexCoordsConverterTests : IDisposable
{
    /// <summary>
    /// Holds three vertices and two coordinates, and ends in a line break so that a test can append
    /// its own lines.
    /// </summary>
    private const string Points = "# a comment\nv 0 0 0\nv 1 0 0\nv 0 1 0\nvn 0 0 1\n\nvt 0.5 0.25\nvt 1 0\n";

    private readonly Stage stage = new();
    private readonly DebugAssetsFolder folder = new();

    [Theory]
    [InlineData("f 1/1 2/2 3/2", "0.5 0.25 1 0 1 0 ")]
    [InlineData("f 1/1 2/2 3/2\nf 1/2/1 2/2/1 3/1/1", "1 0 1 0 0.5 0.25 ")]
    [InlineData("v 1 1 0\nf 1/1 2/2 3/2 4/1", "0.5 0.25 1 0 1 0 0 0 ")]
    public void Each_vertex_gets_the_coordinate_of_its_last_triangle_corner(string faces, string table) =>
        Assert.Equal(table, Convert(Points + faces));

    [Fact]
    public void The_face_model_gives_the_table_of_the_face_mesh_generator()
    {
        var texCoords = FaceModels.MeshOf(FaceModels.Canonical()).TexCoords;

        // Ties the two together: a change to the face model has to reach the generator's fixed
        // table, or this fails.
        var table = Convert(FaceModels.Built.ToObj());

        Assert.Equal(string.Concat(texCoords.Select(uv => FormattableString.Invariant($"{uv.X} {uv.Y} "))), table);
    }

    [Theory]
    [InlineData(null, typeof(FileNotFoundException))]
    [InlineData("v 1  2 3", typeof(FormatException))]
    [InlineData("f 1//1 2//1 3//1", typeof(FormatException))]
    [InlineData("vt 1", typeof(IndexOutOfRangeException))]
    [InlineData("f 1 2 3", typeof(IndexOutOfRangeException))]
    [InlineData("f -1/1 2/1 3/1", typeof(IndexOutOfRangeException))]
    [InlineData("f 1/3 2/1 3/1", typeof(ArgumentOutOfRangeException))]
    public void Bad_input_is_logged_and_nothing_is_written(string? line, Type failure)
    {
        // A null line stands for a missing input file, and a null result for a table that was
        // never written.
        Assert.Null(Convert(line is null ? null : Points + line));
        Assert.IsType(failure, Assert.Single(stage.Log.TakeCauses()));
    }

    public void Dispose()
    {
        // The folder goes first, which restores the working directory.
        folder.Dispose();
        stage.Dispose();
    }

    private string? Convert(string? obj)
    {
        if (obj is not null)
            File.WriteAllText(folder.PathOf("foundation uv.obj"), obj);
        new SceneObject("Converter").AddComponent<TexCoordsConverter>();
        stage.Scene.Update();

        var result = folder.PathOf("TexCoordResult.txt");
        return File.Exists(result) ? File.ReadAllText(result) : null;
    }
}
