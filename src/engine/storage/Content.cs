namespace Velmora.Engine;

/// <summary>The read-only files shipped with the program, by their path below the content folder.</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(PathOf(path)) : null;

    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(PathOf(path)) : null;
}
