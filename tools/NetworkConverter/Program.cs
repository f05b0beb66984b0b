using NetworkConverter;

if (args is not [var archiveFile, var outputFolder])
{
    Console.Error.WriteLine("usage: NetworkConverter ARCHIVE OUTPUT-FOLDER");
    return 2;
}

// The archive has no table of contents. These byte ranges hold for the checksum that scripts/fetch.sh pins.
(string Name, Range Bytes)[] networks = [("face-landmarks", 0..2_495_952), ("face-detector", 3_757_224..3_986_256)];

var archive = File.ReadAllBytes(archiveFile);
Directory.CreateDirectory(outputFolder);
foreach (var (name, bytes) in networks)
{
    var graph = Translator.Translate(LiteNetwork.Read(archive[bytes]));
    File.WriteAllBytes(Path.Combine(outputFolder, $"{name}.onnx"), graph.ToModel(name));
}

return 0;
