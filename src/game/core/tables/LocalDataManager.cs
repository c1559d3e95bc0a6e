using System.Text.Json;
using quillon;

namespace Velmora.Game.Core;

/// <summary>The enciphered copies of the server's tables: the downloaded ones, and behind them those built in.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_VERSION = "TableVersion.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";
    public const string FILE_NAME_TABLE_EPISODE_DATA = "EpisodeData.txt";
    public const string FILE_NAME_TABLE_EVENT_EPISODE_DATA = "EventEpisodeData.txt";
    public const string FILE_NAME_TABLE_DIALOG_DATA = "DialogData.txt";

    private const int ExtensionLength = 4;

    /// <summary>The file that holds a server table; null for a table that the game does not know.</summary>
    public static string? FileOf(string tableName) => tableName switch
    {
        "option" => FILE_NAME_TABLE_OPTION,
        "game" => FILE_NAME_TABLE_LEVEL_DATA,
        "game_map" => FILE_NAME_TABLE_MAP_DATA,
        "episode" => FILE_NAME_TABLE_EPISODE_DATA,
        "event_episode" => FILE_NAME_TABLE_EVENT_EPISODE_DATA,
        "dialog" => FILE_NAME_TABLE_DIALOG_DATA,
        _ => null,
    };

    /// <summary>The records in the downloaded copy, or in the built-in one when that cannot be used.</summary>
    public static T? Read<T>(string fileName) where T : class =>
        Json.Read<T>(GetFileContents(fileName)) ?? Json.Read<T>(ReadBuiltIn(fileName));

    /// <summary>The deciphered text of a copy; empty when there is none.</summary>
    public static string GetFileContents(string fileName, bool onlyPersistentPath = false)
    {
        var text = ReadDownloaded(fileName);
        return text.Length > 0 || onlyPersistentPath ? text : ReadBuiltIn(fileName);
    }

    /// <summary>Replaces a copy in one step, so that a failure leaves the old one.</summary>
    /// <returns>Whether the copy was written.</returns>
    public static bool SaveFile(string fileName, string jsonData) =>
        fileName.Length > 0 && jsonData.Length > 0
        && DataFolder.WriteText(PathOf(fileName), DataEncryption.EncryptString(jsonData));

    public static ResPacketCheckTableVersion? GetTableVersion() => Read<ResPacketCheckTableVersion>(FILE_NAME_TABLE_VERSION);

    public static void SaveTableVersion(ResPacketCheckTableVersion res)
    {
        if (res.data?.spec_data_version is not { Length: > 0 })
            return;
        res.originalJson = "";
        SaveFile(FILE_NAME_TABLE_VERSION, Json.Write(res));
    }

    /// <summary>Whether a table has a downloaded copy that can be read.</summary>
    public static bool ExistLocalTableFile(string tableName) =>
        FileOf(tableName) is { } fileName
        && Json.Read<JsonElement[]>(GetFileContents(fileName, onlyPersistentPath: true)) is not null;

    public static string RemoveFileNameExtension(string fileName) =>
        fileName.Length > ExtensionLength ? fileName[..^ExtensionLength] : "";

    private static string PathOf(string fileName) => $"table/{fileName}";

    private static string ReadDownloaded(string fileName)
    {
        try
        {
            return DataEncryption.DecryptString(DataFolder.ReadText(PathOf(fileName)) ?? "") ?? "";
        }
        catch (FormatException)
        {
            Log.Warn($"[Server table] {fileName} is damaged and is deleted");
            DataFolder.Delete(PathOf(fileName));
            return "";
        }
    }

    private static string ReadBuiltIn(string fileName)
    {
        try
        {
            return DataEncryption.DecryptString(Utils.GetResourcesStringFile("Table/" + RemoveFileNameExtension(fileName))) ?? "";
        }
        catch (FormatException)
        {
            return "";
        }
    }
}
