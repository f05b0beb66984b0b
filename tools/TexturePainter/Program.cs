using TexturePainter;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: TexturePainter FOLDER");
    return 2;
}

Painting[] paintings =
[
    .. LipPaintings.All,
];
paintings = [.. paintings, .. FaceCoordinates.ForAreasOf(paintings)];

Parallel.ForEach(paintings, painting => painting.SaveIn(folder));
return 0;
