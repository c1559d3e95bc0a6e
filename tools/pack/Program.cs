using System.Text.Json;
using Velmora.Pack;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: pack CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var output = new PackedFolder(outputFolder);
    BuildStamp.Pack(output);
    TablePacker.Pack(contentFolder, output);
    EpisodePacker.Pack(contentFolder, output);
    output.RemoveStaleFiles();
    return 0;
}
catch (Exception e) when (e is InvalidDataException or IOException or JsonException)
{
    // In this form the build shows the line as an error of its own.
    Console.Error.WriteLine($"pack : error : {e.Message}");
    return 1;
}
