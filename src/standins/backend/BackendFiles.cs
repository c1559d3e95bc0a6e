using System.Text.Json;

namespace Velmora.StandIns;

/// <summary>The plain JSON files that the back end keeps under "backend" in the data folder.</summary>
public static class BackendFiles
{
    private static readonly JsonSerializerOptions readable = new(Json.Options) { WriteIndented = true };

    /// <summary>The full path of a file or folder; a full path stays as it is, so never pass a request's text.</summary>
    public static string PathOf(string name) => Path.Combine(DataFolder.PathOf("backend"), name);

    /// <summary>The file's content; null when it is missing or damaged.</summary>
    public static T? Read<T>(string name) where T : class =>
        File.Exists(PathOf(name)) ? Json.Read<T>(File.ReadAllText(PathOf(name))) : null;

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void Write(string name, object value) =>
        DataFolder.WriteAtomically(PathOf(name), [.. JsonSerializer.SerializeToUtf8Bytes(value, readable), (byte)'\n']);
}
