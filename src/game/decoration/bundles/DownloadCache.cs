/*
 * Reads and writes downloads by name in the data folder, and forms their addresses. Input/output
 * and access errors end as logged warnings, so Read gives null for a missing and an unreadable
 * file alike, and Write does not tell its caller of a failure.
 */
namespace KpBuildUp;

/// <summary>Downloaded files in the data folder. A cache that cannot be read or written only costs another download.</summary>
internal static class DownloadCache
{
    /// <summary>
    /// A base address with or without a closing slash gives the same result.
    /// </summary>
    public static string Address(string baseAddress, string file) => $"{baseAddress.TrimEnd('/')}/{file}";

    public static byte[]? Read(string name)
    {
        try
        {
            var path = DataFolder.PathOf(name);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"[Cache] {name} cannot be read: {fault.Message}");
            return null;
        }
    }

    public static void Write(string name, byte[] bytes)
    {
        try
        {
            DataFolder.WriteBytes(name, bytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"[Cache] {name} cannot be written: {fault.Message}");
        }
    }
}
