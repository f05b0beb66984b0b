/*
 * Gathers lip, eye, brow and face paintings, adds coordinate pictures, and saves them all as PNG
 * files.
 */
using FaceModelBuilder;
using TexturePainter;

if (args is not [var packedAssets, var folder])
{
    Console.Error.WriteLine("""
        usage: TexturePainter PACKED_ASSETS FOLDER
        Paints the textures into FOLDER. PACKED_ASSETS holds the canonical face, on which the face model is built.
        """);
    return 2;
}

var face = new FaceLayout(new FaceModel(CanonicalFace.Read(packedAssets)));
Painting[] paintings =
[
    .. LipPaintings.All,
    .. EyePaintings.All,
    .. BrowPaintings.All,
    .. new FacePaintings(face).All,
];
// Needs the masks gathered first: Area/Lipstick/Lips yields Coordinates/Lipstick/Lips.
paintings = [.. paintings, .. FaceCoordinates.ForAreasOf(paintings)];

// Names must be distinct, as parallel saves would otherwise collide on one path.
Parallel.ForEach(paintings, painting => painting.SaveIn(folder));
return 0;
