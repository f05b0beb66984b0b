/*
 * Builds the face model from the packed assets and writes it in the form that the output's
 * extension selects. Wrong arguments print the usage and return 2 before any file is read.
 */
using FaceModelBuilder;

if (args is not [var packedAssets, var output])
{
    Console.Error.WriteLine("""
        usage: FaceModelBuilder PACKED_ASSETS OUTPUT
        An OUTPUT ending in .obj receives the textured mesh, one in .txt the table of texture coordinates,
        and any other the file that the face-analysis library loads.
        """);
    return 2;
}

var model = new FaceModel(CanonicalFace.Read(packedAssets));
// Taking the full path first gives even a bare file name a directory.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
switch (Path.GetExtension(output))
{
    case ".obj":
        File.WriteAllText(output, model.ToObj());
        break;
    case ".txt":
        File.WriteAllText(output, model.ToTexCoordTable());
        break;
    default:
        File.WriteAllBytes(output, model.ToLibraryFile());
        break;
}

return 0;
