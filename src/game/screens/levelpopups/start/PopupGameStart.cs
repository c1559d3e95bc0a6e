/*
 * Shows a level's goals and boosters before play and starts the level. OpenForCurrentLevel puts
 * the map in MapData.main, which OnFirstFrame reads for the goals, and Open notes the level's
 * number for later. The play button, and the video button after its reward, close the popup, check
 * for a heart and let StartLevel load the scene after a short delay. StartLevel also stores the
 * streak in a static field, so that the next popup can tell whether a streak has been lost.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Screens;

/// <summary>Stands between choosing a level and playing it: goals, boosters to take along, winning streak.</summary>
public sealed partial class PopupGameStart : Popup
{
    private const float StartDelay = 0.2f;
    private const float SideSlideTime = 0.5f, CharacterDelay = 0.2f, StreakDelay = 0.4f, StreakStartX = 350;
    private const float FirstCheckDelay = 0.6f, CheckInterval = 0.45f;

    /// <summary>The streak when the last level was started, which tells a broken streak from one that never began.</summary>
    private static int prevWinningStreakCount;

    private int nStartLevel;
    private Node? ObjMainChar2;

    public AdCompletedStepReached adCompletedStepReached { get; private set; }

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Opens the popup for the level that the player has reached.</summary>
    public static void OpenForCurrentLevel()
    {
        MapData.main = new(Player.CurrentLevelNo);
        PopupManager.Instance.Create<PopupGameStart>(PopupType.PopupGameStart)?.Open(MapData.main.gid);
    }

    /// <summary>The goals shown are those of <see cref="MapData.main"/>.</summary>
    public void Open(int level)
    {
        BaseOpen();
        nStartLevel = level;
        // SetLangValue has to write the label's text first, for the next line reads it back to
        // append the number.
        LocalizingStringManager.Instance.SetLangValue(TextLevel, "POPUP_GAME_START_LEVEL");
        TextLevel.Text = $"{TextLevel.Text} {level}";
    }

    public void OnEventButtonGamePlay()
    {
        if (IsClosing)
            return;
        // Cleared first, so that the OnEventClose below does not run the callback.
        eventClose = null;
        OnEventClose();
        // With no heart the popup still closes, and the heart shop opens in place of the level.
        // The delay runs on PopupManager, as this popup is closing.
        if (HasHeartOrOpenShop())
            PopupManager.Instance.After(StartDelay, StartLevel);
    }

    public void OnPressAD()
    {
        // Asked before the video, since the level cannot start without a heart;
        // OnEventButtonGamePlay asks again once the video is over.
        if (!HasHeartOrOpenShop())
            return;
        LevelPopupKit.ShowVideo(AdAccessedBy.Game_Start, () =>
        {
            GameMain.rewardMove3ByADStart = true;
            OnEventButtonGamePlay();
        });
    }

    public void OnPressWinningStreakInfo() => PopupManager.Instance.Create(PopupType.PopupWinningStreakInfo)?.BaseOpen();

    public override void OnEventClose()
    {
        LevelPopupKit.Dismiss(ref ObjMainChar2);
        base.OnEventClose();
    }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SendAppEventAdWatchingFunnel(int beforeLife, AdCompletedStepReached step)
    {
        SetAdCompletedStepReached(step);
        // Whole seconds, cut off rather than rounded: 4.9 becomes 4.
        var seconds = (int)(Clock.Now - m_TempBox.PurchaseFunnelStepElapsedTime).TotalSeconds;
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step, seconds, beforeLife, Player.Coin, AdRewardType.PlayWithItem, 0, AdAccessedBy.Levelball_from_Lobby);
    }

    protected override void OnEnable() => Node.Scale = Vector2.One;

    protected override void OnFirstFrame()
    {
        ObjViewRewardedAd.SetActive(AdNetworkManager.Instance.CanViewRewardedAd(true));
        if (Player.IsEnableWinningStreakEvent())
            ShowWinningStreak(Player.winningStreakCount);
        else
            ShowCharacter();
        InGameUICollectBlock.Fill(TargetList, PrefabCollect, MapData.main.collectBlocks, update: false);
        if (SeasonEventData.IsPlayingSeasonEvent())
            TextSeasonEventInfo.Show("SEASONAL_EVENT_GAME_START_DESC");
    }

    /// <summary>
    /// Covers a popup destroyed without OnEventClose, so that the pooled character still goes back.
    /// </summary>
    protected override void OnDestroy() => LevelPopupKit.Dismiss(ref ObjMainChar2);

    private static bool HasHeartOrOpenShop()
    {
        if (Player.HeartCount <= 0)
            UIManager.Instance.OnPressHeartShop();
        return Player.HeartCount > 0;
    }

    private void StartLevel()
    {
        var scenes = SceneControlManager.Instance;
        // Kept before the level can change the streak; ShowWinningStreak compares against it.
        prevWinningStreakCount = Player.winningStreakCount;
        Player.lastPlayedLevel = nStartLevel;
        MapData.main = new(nStartLevel);
        if (scenes.CurrentSceneType == SceneType.Lobby)
        {
            BuildUpManager.Instance.CreateGameBackgroundTexture();
            scenes.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
            GameMain.CompleteGameStart();
        }
        else if (scenes.CurrentSceneType == SceneType.Game)
        {
            scenes.ReloadGameScene();
            GameMain.CompleteGameStart();
            AdNetworkManager.Instance.ShowInterstitialAdAtGameOut(AdAccessedBy.Game_Next);
        }
    }

    private void ShowCharacter()
    {
        ObjMainChar2 = UIManager.Instance.SetMainChar(2, PosCharRight.Hidden());
        // SpringUp moves the place below the screen at once, and it stays hidden until the delay
        // of 0.2 s is over.
        PosCharRight.SpringUp(SideSlideTime).Delayed(CharacterDelay).OnStart(() => PosCharRight.SetActive(true));
    }

    private void ShowWinningStreak(int wins)
    {
        // Capped by the number of slots: 5 wins still light 3. The checks come at 0.6, 1.05 and
        // 1.5 s, after the panel appears at 0.4 s.
        for (var i = 0; i < Math.Min(wins, ObjWinningStreakRewardItems.Length); i++)
        {
            var slot = ObjWinningStreakRewardItems[i];
            ObjWinningStreakItemsInBoxImages[i].SetActive(true);
            After(FirstCheckDelay + CheckInterval * i, () => CheckOff(slot));
        }

        // The resting place has to be read before the panel is moved aside, for the slide ends
        // there.
        var home = ObjWinningStreak.AnchoredPosition;
        ObjWinningStreak.At(StreakStartX, home.Y);
        ObjWinningStreak.MoveAnchoredX(home.X, SideSlideTime).Eased(Ease.OutBack).Delayed(StreakDelay).OnStart(() =>
        {
            ObjWinningStreak.SetActive(true);
            // Any win plays "Clear"; 0 wins after a streak of 2 plays "Fail"; 0 after 0 plays
            // nothing, for no streak was lost.
            if (wins > 0 || prevWinningStreakCount > 0)
                AnimatorWinningStreak.Trigger(wins > 0 ? "Clear" : "Fail");
        });

        static void CheckOff(Node slot)
        {
            slot.Find("ClearBg")!.SetActive(true);
            slot.Find("icon_check")!.SetActive(true);
        }
    }
}
