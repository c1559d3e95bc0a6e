/*
 * Replays the building on a copy of the room, seen by a camera and layer of its own, so the real
 * room is not altered. ReplayBuilding shows the debris, the bare room and then each object in
 * build order, and ends in PayRewards. Closing the reward popup leads to the picker, by way of the
 * rating popup when that is due. OpenPopupSelectEpisode is the last step: it restores the
 * interface and the music and destroys this node.
 */
namespace KpBuildUp;

/// <summary>Replays the building of a finished room, pays its rewards and opens the episode picker.</summary>
public sealed partial class AnimateEpisodeEnding : Component
{
    private const string ReplayLayer = "Replay";
    private const float DebrisTime = 1.9f;
    private const float BareRoomTime = 0.3f;
    private const float TimePerObject = 0.15f;
    private const float AdmireTime = 1.8f;
    private const float StartZoom = 0.7f;
    private const float PopStrength = 0.12f;
    private const int EpisodeThatAsksForRating = 2;

    private static readonly RewardItemData[] NormalRewards =
        [new(ServerItemIndex.SoftCoin, 100), new(ServerItemIndex.UnlimitHeartHour, 1)];

    private static readonly RewardItemData[] EventRewards =
        [new(ServerItemIndex.Coin, 100), new(ServerItemIndex.SoftCoin, 1000), new(ServerItemIndex.UnlimitHeartHour, 1)];

    private Node ObjStep1 = null!;
    private Camera Step1Cam = null!;

    private static BuildUpManager Manager => BuildUpManager.Instance;

    private static bool IsEvent => BuildUpManager.IsEventEpisode(BuildUpManager.EpisodeNo);

    protected override void Build() => ObjStep1 = Node.Add(new Node("Step1") { Layer = ReplayLayer, TakesPointer = false }.With(
        Step1Cam = new Camera(ReplayLayer, BuildUpManager.CinematicDepth) { Background = Color.Black }));

    /// <summary>
    /// Needs a loaded room, since episodePrefab is used without a check.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Manager.episodeSelectObjectMenu.HideMenu();
        Run(ReplayBuilding(Manager.episodePrefab!));
    }

    /// <summary>
    /// With 20 objects to install the waits are 1.9 + 0.3 + 20 * 0.15 + 1.8 = 7 seconds. The music
    /// is silenced here and stays so until the picker opens.
    /// </summary>
    private IEnumerator<Wait> ReplayBuilding(EpisodePrefab finished)
    {
        Sound.MusicVolume = 0;
        SoundSFX.Play(SFXIndex.EpisodeEndingBGM);
        var size = Step1Cam.Size = Manager.EpisodeCamera.Size;
        var room = ObjStep1.Add(finished.Node.Clone()).Require<EpisodePrefab>();
        var debris = room.AddDebris();
        yield return Wait.Seconds(DebrisTime);

        // AddDebris may return nothing; the wait above is kept all the same.
        debris?.Destroy();
        room.listDatas.ForEach(data => data.SetBaseImage());
        // Runs beside the loop below rather than before it. For a size of 10 and a count of 20,
        // the view widens from 7 to 10 in 3 seconds.
        Tween.Value(StartZoom * size, size, room.GetDataCount() * TimePerObject, value => Step1Cam.Size = value, this);
        yield return Wait.Seconds(BareRoomTime);

        // The clean-up has no node to show or bounce, so it is left out.
        foreach (var data in room.GetSortedDataByBuildOrder().Where(data => data.index != RoomArt.CleanUpIndex))
        {
            // A saved index outside 1 to the number of images leaves the base image in place. The
            // picture is changed before Pop, which works out the pivot from the sprite's bounds.
            data.ChangeImage(BuildUpManager.GetSavedBuildIndex(BuildUpManager.EpisodeNo, data.index));
            data.Pop(PopStrength);
            SoundSFX.PlayCap(SFXIndex.EpisodeEndingInstall);
            yield return Wait.Seconds(TimePerObject);
        }
        yield return Wait.Seconds(AdmireTime);
        PayRewards();
    }

    /// <summary>
    /// The rewards are credited as soon as the popup opens, not when it closes, so they do not hang
    /// on the player's press. Input is turned on here for the popup to be usable.
    /// </summary>
    private void PayRewards()
    {
        var rewards = IsEvent ? EventRewards : NormalRewards;
        var popup = PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)!;
        popup.SetCloseEvent(OnPressRewardItem);
        popup.Open(rewards);
        UIManager.Instance.EnableEventSystem();
        foreach (var (item, value) in rewards)
            PlayerDataManager.Instance.RewardServerItem(item, value, AppEventManager.ItemEarnedBy.EpisodeClear);
    }

    /// <summary>
    /// Asks for a rating only while the player's current episode is 2, and only if that popup can
    /// be created; otherwise the picker opens directly. The rating popup opens the picker when it
    /// closes, so neither way skips it.
    /// </summary>
    private void OnPressRewardItem()
    {
        if (PlayerDataManager.Instance.CurrentEpisodeNo == EpisodeThatAsksForRating
            && PopupManager.Instance.Create(PopupType.PopupRating) is { } rating)
            rating.SetDisableBackKey().SetBlocking(false, true).SetCloseEvent(OpenPopupSelectEpisode).BaseOpen();
        else
            OpenPopupSelectEpisode();
    }

    private void OpenPopupSelectEpisode()
    {
        Manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        PopupSelectEpisode.CurrentEpisodeType = IsEvent ? SelectEpisodeType.Event : SelectEpisodeType.Normal;
        var picker = PopupManager.Instance.Create<PopupSelectEpisode>(PopupType.PopupSelectEpisode)!;
        // Set after Create and before the picker's first frame, when it is read. After a normal
        // room the picker starts one page on, at the next episode; after an event room it does
        // not.
        picker.nextPanel = !IsEvent;
        picker.SetBlocking(false, true).BaseOpen();
        Sound.MusicVolume = PlayerDataManager.Instance.IsOnSoundBGM ? 1 : 0;
        Node.Destroy();
    }
}
