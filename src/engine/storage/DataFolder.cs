using System.Text;

namespace Velmora.Engine;

/// <summary>The player's folder, which one running copy of the program holds at a time. No path can lead out of it.</summary>
public static class DataFolder
{
    private const string LockFile = "lock";

    private static FileStream? hold;

    public static string Folder { get; private set; } = "";

    /// <exception cref="ArgumentException">The path leads out of the folder.</exception>
    public static string PathOf(string path)
    {
        var full = Path.GetFullPath(path, Folder);
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new ArgumentException($"\"{path}\" lies outside the data folder.");
    }

    /// <summary>Whether a name from outside is safe to use as the name of one file.</summary>
    public static bool IsPlainFileName(string? name) =>
        name is { Length: > 0 and <= 128 } && name[0] != '.' && name[^1] != '.'
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' or '_');

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string path)
    {
        byte[]? bytes = null;
        return Exists(path) && Try(path, () => bytes = File.ReadAllBytes(PathOf(path))) ? bytes : null;
    }

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Replaces the file whole or not at all, making its folder if need be. A failure is logged and gives false.
    /// </summary>
    public static bool WriteBytes(string path, byte[] bytes) => Try(path, () => WriteAtomically(PathOf(path), bytes));

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a record of bounded size: a full file becomes "NAME.old" and a new one begins.</summary>
    public static bool AppendLine(string path, string line, long maxBytes = 512 * 1024) => Try(path, () =>
    {
        var file = new FileInfo(PathOf(path));
        file.Directory!.Create();
        if (file.Exists && file.Length > maxBytes)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllText(file.FullName, line + "\n");
    });

    public static bool Delete(string path) => !Exists(path) || Try(path, () => File.Delete(PathOf(path)));

    /// <summary>
    /// Writes a file anywhere so that a reader, or the next start, finds either all of the old or all of the new.
    /// </summary>
    public static void WriteAtomically(string fullPath, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        File.WriteAllBytes(fullPath + ".tmp", bytes);
        File.Move(fullPath + ".tmp", fullPath, overwrite: true);
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    internal static void Open(string folder)
    {
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        try
        {
            Directory.CreateDirectory(Folder);
            hold = new(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (IsHeldByAnother())
        {
            throw new StartupException($"Another copy is already running on the data folder {Folder}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new StartupException($"Cannot write to the data folder {Folder}: {exception.Message}");
        }
    }

    internal static void Close() => hold?.Dispose();

    // A file that nobody holds can be read, even on a disk that cannot be written.
    private static bool IsHeldByAnother()
    {
        try
        {
            File.OpenRead(PathOf(LockFile)).Dispose();
            return false;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return exception is IOException && Exists(LockFile);
        }
    }

    private static bool Try(string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warn($"[Files] {path}: {exception.Message}");
            return false;
        }
    }
}
