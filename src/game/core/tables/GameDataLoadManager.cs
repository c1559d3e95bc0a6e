/*
 * Brings the local copies of the server's tables up to date and lets a player who had finished
 * everything go on to new content. UpdateTables asks for the server's versions, picks the stale
 * tables, downloads them in one request and records the versions that were really stored. Check
 * wraps it and sets IsDone, and Recheck adds the move to the next episode with its popup. A
 * version check without an answer leaves the local tables as they are.
 */
namespace Velmora.Game.Core;

/// <summary>Asks the game server for its table versions and downloads the tables that changed or are missing.</summary>
public sealed class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    /// <summary>Downloads every table, whatever its version.</summary>
    public bool allTableReload;

    /// <summary>The last check has ended, with or without an answer.</summary>
    public static bool IsDone { get; private set; }

    public Routine StartLoadData() => Run(Check());

    /// <summary>Checks again from the lobby, and tells a player who has finished every episode about new ones.</summary>
    public void RefreshCheckData() => Run(Recheck());

    private IEnumerator<Wait> Check()
    {
        yield return Run(UpdateTables());
        // UpdateTables has early exits, but they end only that nested routine, so this line is
        // still reached after them.
        IsDone = true;
    }

    private IEnumerator<Wait> Recheck()
    {
        IsDone = false;
        yield return Run(Check());

        var player = PlayerDataManager.Instance;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby
            || !player.AllClearedEpisode || player.CurrentEpisodeNo >= ServerDataTable.MAX_EPISODE)
            yield break;
        player.AllClearedEpisode = false;
        player.CurrentEpisodeNo++;
        player.SaveCurrentEpisodeNo();
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "News", "New episodes have been updated.")
            ?.SetOKEvent(OpenEpisodePicker);
    }

    private IEnumerator<Wait> UpdateTables()
    {
        var check = NetRequestLoadGameTable.RequestCheckTableVersion();
        yield return Wait.Until(() => check.IsOver);

        var local = LocalDataManager.GetTableVersion() ?? new();
        ReportVersions(local);
        if (check.res is not { } tableVersionData)
            yield break;
        // The array holds the same objects as tableVersionData, which is why putting back an old
        // version below also changes the record that is saved.
        PacketDataTableVersion[] stale = [.. VersionsIn(tableVersionData).Where(table => NeedsDownload(table, local))];
        if (stale.Length == 0)
            yield break;

        var download = NetRequestLoadGameTable.Request(null, string.Join(',', stale.Select(table => table.table_name)));
        yield return Wait.Until(() => download.IsOver);

        var savedFiles = ServerDataTable.Instance.SetTable(download.res);
        if (savedFiles.Length > 0)
        {
            // A table that did not arrive keeps its old version, so that the next check asks for it again.
            foreach (var table in stale.Where(table => !savedFiles.Contains(LocalDataManager.FileOf(table.table_name))))
                table.table_version = VersionOf(table.table_name, local) ?? 0;
            // With version 3 held and 5 offered, a table that did not arrive is recorded as 3 and
            // is stale again at the next check.
            LocalDataManager.SaveTableVersion(tableVersionData);
            ReportVersions(tableVersionData);
        }
        MoveOnToNewLevels();
    }

    /// <summary>
    /// Equal versions are not enough: a table whose downloaded copy is missing or unreadable is
    /// fetched again. That test comes last because it reads and parses the whole file.
    /// </summary>
    private bool NeedsDownload(PacketDataTableVersion table, ResPacketCheckTableVersion local) =>
        allTableReload
        || VersionOf(table.table_name, local) is not { } held || held < table.table_version
        || !LocalDataManager.ExistLocalTableFile(table.table_name);

    private static IEnumerable<PacketDataTableVersion> VersionsIn(ResPacketCheckTableVersion record) =>
        record.data?.spec_data_version?.OfType<PacketDataTableVersion>() ?? [];

    private static int? VersionOf(string tableName, ResPacketCheckTableVersion record) =>
        VersionsIn(record).FirstOrDefault(table => table.table_name == tableName)?.table_version;

    private static void ReportVersions(ResPacketCheckTableVersion record) =>
        Utils.SetCustomKeyForCrashReport("table version", Json.Write(record));

    /// <summary>
    /// Without this step a player who had cleared the last level would stay on it: at level 300
    /// with a maximum of 320, the current level becomes 301.
    /// </summary>
    private static void MoveOnToNewLevels()
    {
        var player = PlayerDataManager.Instance;
        if (!player.AllLevelCleared || player.CurrentLevelNo >= ServerDataTable.MAX_LEVEL)
            return;
        player.AllLevelCleared = false;
        player.CurrentLevelNo++;
        player.SaveCurrentLevel();
    }

    private static void OpenEpisodePicker()
    {
        if (PopupManager.Instance.Create(PopupType.PopupSelectEpisode) is not PopupSelectEpisode picker)
            return;
        picker.SetBlocking(false, true);
        picker.nextPanel = true;
        picker.BaseOpen();
    }
}
