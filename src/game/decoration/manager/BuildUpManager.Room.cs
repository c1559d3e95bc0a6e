/*
 * Replaces the room on screen, as a routine in two steps. The first clears the old room, shows the
 * new one and fills dicUserEpisodeData with the saved variants. After one wait, the second makes
 * the build buttons, chooses the offers from those variants, loads the client pictures and opens
 * the intro on a first visit.
 */
namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const int SecondLobbyMusic = 2;

    private Routine? roomLoad;

    /// <summary>Puts a room on screen with its saved looks; its buttons, pictures and intro follow a frame later.</summary>
    private IEnumerator<Wait> LoadEpisodeData(int episode, EpisodePrefab room)
    {
        PlayMusicOf(episode);
        // Set before the steps below, since TakeFirstShow and RestoreObject build their save keys
        // from it.
        EpisodeNo = episode;
        episodeSelectObjectMenu.InitMenu();
        // Destroys the room that episodePrefab still holds, so it has to run before the new one is
        // stored there.
        ClearRoom();

        episodePrefab = room;
        room.Node.SetParent(Node);
        room.SetMainCameraSize();
        var isFirstShow = TakeFirstShow();
        // Read from the save, because ClearRoom has just emptied dicUserEpisodeData and the loop
        // below has yet to fill it.
        if (GetSavedBuildIndex(episode, RoomArt.CleanUpIndex) == 0)
            removeObject = room.AddDebris();
        foreach (var data in room.listDatas)
            RestoreObject(data);
        yield return Wait.NextStep;

        foreach (var data in room.listDatas)
            AddBuildButton(data);
        // The buttons were added hidden, and this shows the offered ones. It comes after the loop
        // because each offered number is looked up in dicBuildButtons.
        UpdateButtonObject(hide: false);
        LoadClientImages();
        if (isFirstShow)
            CheckAndOpenDialog(StoryScene.Intro);
        ShowEventButtons();
    }

    private static void PlayMusicOf(int episode)
    {
        if (EpisodeRow(episode) is { } row)
            Sound.PlayMusic(row.sound_id == SecondLobbyMusic ? "Lobby_2" : "Lobby_1");
        else
            Utils.CrashReportLog($"[LoadEpisodeData] {episode} : dicTableEpisode not contain");
    }

    private static bool TakeFirstShow()
    {
        // The flag is true until the room has been seen, whatever its name suggests; saves rely on that.
        var key = GetEpisodeFormatStringName(EpisodeNo) + "-Started";
        if (!Prefs.GetBool(key, true))
            return false;
        Prefs.SetBool(key, false);
        return true;
    }

    private void ClearRoom()
    {
        dicUserEpisodeData.Clear();
        ObjViewBuildButtons.DestroyChildren();
        dicBuildButtons.Clear();
        listActivedButtons.Clear();
        episodePrefab?.Node.DestroyNow();
        removeObject = null;
    }

    private void RestoreObject(EpisodePrefabData data)
    {
        // The clean-up is recorded too, since the offers and the count of built objects depend on
        // it. Its look is the debris, so it skips the picture and touch area below.
        var saved = dicUserEpisodeData[data.index] = GetSavedBuildIndex(EpisodeNo, data.index);
        if (data.index == RoomArt.CleanUpIndex)
            return;
        ChangeObject(data.index, saved, tweening: false);
        RefreshObjectCollider(data.index, saved);
    }

    private void AddBuildButton(EpisodePrefabData data)
    {
        var button = dicBuildButtons[data.index] = new BuildButtonEvent { objectIndex = data.index };
        var node = ObjViewBuildButtons.Add(button.Named($"{data.index}").Hidden().Node);
        node.Position = Utils.WorldToUISpace(LobbyCanvas, data.buttonPosition.AsVector3());
        // A button near the edge is pulled back into the safe area, so it may float some way from
        // its object.
        node.AnchoredPosition = Vector2.Clamp(node.AnchoredPosition, BuildButtonSafeArea.Min, BuildButtonSafeArea.Max);
    }
}
