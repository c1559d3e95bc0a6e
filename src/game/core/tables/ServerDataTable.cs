/*
 * Takes the server's tables from a download or from local copies and hands them to the code that
 * uses them. SetTable sends each downloaded table through its LoadTableSpec method with saving on;
 * LoadTableFromLocalFile sends the stored copies through the same methods with saving off. They
 * all end in Load, which filters the rows, applies them and, if asked, writes the copy. Options,
 * episodes and dialogue stay in this object, while level and map rows go to MapData.
 */
using BoosterType = Velmora.Game.Level.Booster.BoosterType;

namespace Velmora.Game.Core;

/// <summary>The game server's tables, held for the whole run. An absent or empty table never replaces a loaded one.</summary>
public sealed partial class ServerDataTable : MonoSingleton<ServerDataTable>
{
    /// <summary>
    /// Read in both directions, by key and by value, so a booster should appear under one item
    /// only; the reverse lookup returns just the first match it meets.
    /// </summary>
    private static readonly Dictionary<ServerItemIndex, BoosterType> boosterByItem = new()
    {
        [ServerItemIndex.BoosterHammer] = BoosterType.Hammer,
        [ServerItemIndex.BoosterCandyPack] = BoosterType.CandyPack,
        [ServerItemIndex.BoosterShuffle] = BoosterType.Shuffle,
        [ServerItemIndex.BoosterHBomb] = BoosterType.HBomb,
        [ServerItemIndex.BoosterVBomb] = BoosterType.VBomb,
        [ServerItemIndex.PreBoosterPlusMove] = BoosterType.PrePlusMove,
        [ServerItemIndex.PreBoosterHBomb] = BoosterType.PreHBomb,
        [ServerItemIndex.PreBoosterSimpleBomb] = BoosterType.PreSimpleBomb,
    };

    /// <summary>The normal episodes and then the event episodes, by number.</summary>
    public readonly Dictionary<int, PacketDataSpecEpisode> m_dicTableEpisode = [];

    /// <summary>Every dialogue row of every episode.</summary>
    public readonly List<PacketDataSpecDialog> m_listTableEpisodeDialog = [];

    /// <summary>
    /// Filled by Load and emptied at the start of each SetTable, which returns its contents.
    /// </summary>
    private readonly HashSet<string> savedFiles = [];
    /// <summary>
    /// The two kinds are kept apart so that one can be replaced while the other stays; the merged
    /// dictionary is rebuilt from both.
    /// </summary>
    private PacketDataSpecEpisode[] normalEpisodes = [];
    private PacketDataSpecEpisode[] eventEpisodes = [];

    public static BoosterType GetBoosterTypeFromServerItemIndex(ServerItemIndex itemIndex) =>
        boosterByItem.GetValueOrDefault(itemIndex, BoosterType.NONE);

    /// <summary>
    /// A booster without an item gives the enum's zero value, the key of a default pair.
    /// </summary>
    public static ServerItemIndex GetBoosterItemIndex(BoosterType boosterType) =>
        boosterByItem.FirstOrDefault(pair => pair.Value == boosterType).Key;

    /// <summary>Applies a download and saves each table that came.</summary>
    /// <returns>The names of the local copies that were written.</returns>
    public string[] SetTable(ResPacketLoadGameTable? res)
    {
        // A response without data changes nothing and reports no files.
        if (res?.data is not { } tables)
            return [];
        savedFiles.Clear();
        LoadTableSpecOption(tables.option, fileSave: true);
        LoadTableSpecGameLevelData(tables.game, fileSave: true);
        LoadTableSpecGameMapData(tables.game_map, fileSave: true);
        LoadTableSpecEpisodeData(tables.episode, tables.event_episode, fileSave: true);
        LoadTableSpecDialogData(tables.dialog, fileSave: true);
        // Returns a fresh array, so the Clear of a later call cannot change a result already
        // handed out.
        return [.. savedFiles];
    }

    public void LoadTableFromLocalFile()
    {
        LoadTableSpecOption(LocalDataManager.Read<PacketDataOption[]>(LocalDataManager.FILE_NAME_TABLE_OPTION));
        // The event episodes' copy is read only when a copy of the normal episodes exists.
        if (LocalDataManager.Read<PacketDataSpecEpisode[]>(LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA) is { } episodes)
        {
            LoadTableSpecEpisodeData(episodes,
                LocalDataManager.Read<PacketDataSpecEpisode[]>(LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA));
        }
        LoadTableSpecDialogData(LocalDataManager.Read<PacketDataSpecDialog[]>(LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA));
        LoadGameLevelDataFromLocalFile();
        LoadGameMapDataFromLocalFile();
    }

    public void LoadGameLevelDataFromLocalFile() =>
        LoadTableSpecGameLevelData(LocalDataManager.Read<PacketGameLevelData[]>(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA));

    public void LoadGameMapDataFromLocalFile() =>
        LoadTableSpecGameMapData(LocalDataManager.Read<PacketGameMapData[]>(LocalDataManager.FILE_NAME_TABLE_MAP_DATA));

    public void LoadTableSpecOption(PacketDataOption[]? lists, bool fileSave = false) =>
        Load(lists, fileSave, LocalDataManager.FILE_NAME_TABLE_OPTION, ApplyOptions);

    public void LoadTableSpecGameLevelData(PacketGameLevelData[]? lists, bool fileSave = false) =>
        Load(lists, fileSave, LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, MapData.ReceiveServerGameData);

    public void LoadTableSpecGameMapData(PacketGameMapData[]? lists, bool fileSave = false) =>
        Load(lists, fileSave, LocalDataManager.FILE_NAME_TABLE_MAP_DATA, MapData.ReceiveServerMapData);

    public void LoadTableSpecEpisodeData(PacketDataSpecEpisode[]? lists, PacketDataSpecEpisode[]? listsEvent,
        bool fileSave = false)
    {
        // Load skips the assignment when a list is null or has no rows, so that array keeps its
        // earlier episodes for the merge below.
        Load(lists, fileSave, LocalDataManager.FILE_NAME_TABLE_EPISODE_DATA, rows => normalEpisodes = rows);
        Load(listsEvent, fileSave, LocalDataManager.FILE_NAME_TABLE_EVENT_EPISODE_DATA, rows => eventEpisodes = rows);
        m_dicTableEpisode.Clear();
        // Event episodes come second, so one with the same number as a normal episode replaces it
        // in the dictionary.
        foreach (var row in normalEpisodes.Concat(eventEpisodes))
            m_dicTableEpisode[row.episode] = row;
    }

    public void LoadTableSpecDialogData(PacketDataSpecDialog[]? lists, bool fileSave = false) =>
        Load(lists, fileSave, LocalDataManager.FILE_NAME_TABLE_DIALOG_DATA, rows =>
        {
            // Clearing inside the action matters: Load does not call it for an empty table, and
            // the old dialogue then survives.
            m_listTableEpisodeDialog.Clear();
            m_listTableEpisodeDialog.AddRange(rows);
        });

    private void Load<TRow>(TRow[]? table, bool fileSave, string fileName, Action<TRow[]> apply) where TRow : class
    {
        // A server can put a null among the rows.
        TRow[] rows = [.. table?.OfType<TRow>() ?? []];
        // A null table, an empty one and one of nulls only all stop here, before anything is
        // applied or saved.
        if (rows.Length == 0)
            return;
        apply(rows);
        // Saving comes after apply, so rows that make apply throw are not written. The copy holds
        // the filtered rows, and its name is recorded only when SaveFile reports success.
        if (fileSave && LocalDataManager.SaveFile(fileName, Json.Write(rows)))
            savedFiles.Add(fileName);
    }
}
