/*
 * Runs a scene from its opening bars to whatever comes after it. OnFirstFrame opens the bars and
 * then plays the first line; each touch completes the line or moves on. The last touch or the skip
 * button calls Hide, which sets isEnd and closes the bars, and OnEventClose then picks the
 * follow-up from the scene number.
 */
namespace KpBuildUp;

/// <summary>Plays one scene of the story between two black bars, line by line, and starts whatever follows it.</summary>
public sealed partial class PopupDialog : Popup
{
    private const float BarsOpenTime = 1;
    private const float BarsCloseTime = 0.6f;
    private const float FirstTouchDelay = 0.5f;
    private const float BlockerHideDelay = 0.3f;
    private const int PlayTutorialBalance = 500;
    private const string PlayTutorialKey = "PlayTutorial";

    private List<PacketDataSpecDialog> listDialogData = [];
    private int currentSequence;
    private bool isEnd;
    private float startTime;
    private float dialogDurationTime;

    private static BuildUpManager Manager => BuildUpManager.Instance;

    /// <summary>
    /// Valid only while currentSequence lies within the list, so a scene needs at least one row.
    /// </summary>
    private PacketDataSpecDialog currentDialogData => listDialogData[currentSequence];

    public void Open(IEnumerable<PacketDataSpecDialog> rows)
    {
        // After sorting, currentSequence counts places in this list, not the rows' own numbers:
        // sequences 10, 20 and 30 become 0, 1 and 2.
        listDialogData = [.. rows.OrderBy(row => row.sequence)];
        currentSequence = 0;
        BaseOpen();
    }

    /// <summary>Completes the line that is being typed, or goes on to the next.</summary>
    public void OnTouchThis()
    {
        // Position 0 means the line's text is not showing yet, so touches during the bars' opening
        // and the pauses before typing are ignored.
        if (Clock.RealTime - startTime < FirstTouchDelay || isEnd || currentStriptTextPos == 0)
            return;
        typewriter?.Stop();
        if (currentStriptTextPos < stripText.Length)
        {
            // With 12 of 40 characters typed, this touch shows all 40 and the next one moves on.
            ShowTyped(stripText.Length);
            return;
        }
        // Must come before PlayNextLine, which raises currentSequence and restarts the line's
        // clock, both of which go into the report.
        ReportLine(skip: false);
        if (currentSequence == listDialogData.Count - 1)
            Hide();
        else
            PlayNextLine();
    }

    public void OnPressSkipButton()
    {
        if (isEnd)
            return;
        // A routine left running could open the box again during the closing.
        typewriter?.Stop();
        ObjDialog.SetActive(false);
        Hide();
        ReportLine(skip: true);
    }

    public override void OnEventClose()
    {
        if (IsClosing)
            return;
        UIManager.Instance.EnableEventSystem();
        var scene = currentDialogData.object_idx;
        base.OnEventClose();
        if (scene == StoryScene.Ending)
        {
            Manager.StartAnimateEpisodeEnding();
        }
        else if (scene == StoryScene.Intro)
        {
            PopupManager.Instance.CloseAllPopup(false);
            // The AfterBlueprint scene opens once the effect is done, and its own close comes back
            // through this method, reaching GuideNewPlayer in episode 1.
            Manager.StartAnimateEpisodeBlueprintEffect(() => Manager.CheckAndOpenDialog(StoryScene.AfterBlueprint));
        }
        else if (BuildUpManager.EpisodeNo == 1)
        {
            GuideNewPlayer(scene);
        }
    }

    protected override void OnFirstFrame()
    {
        startTime = dialogDurationTime = Clock.RealTime;
        ObjSkipButton.MoveAnchoredY(SkipButtonY, 0.6f).Delayed(0.2f);
        Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        TextTouchToSkip.Node.FadeTo(1, 1).Delayed(2);
        MoveBars(1, BarsOpenTime).OnComplete(() =>
        {
            StartAdStrip();
            PlayLine(sameSpeaker: false);
        });
    }

    private static void GuideNewPlayer(int scene)
    {
        var player = PlayerDataManager.Instance;
        var anniversary = player.happyAnniversarySaveData;
        if (scene == StoryScene.AfterBlueprint)
        {
            Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: true);
            Manager.SetActiveTutorial(BuildUpManager.ButtonHint, true);
        }
        else if (player is { CurrentLevelNo: 1, SoftCoin: < PlayTutorialBalance } && !Prefs.GetBool(PlayTutorialKey))
        {
            // Stored before the tutorial starts, so it is offered once. A balance of 499
            // qualifies, 500 does not.
            Prefs.SetBool(PlayTutorialKey, true);
            LobbyManager.Instance.SetTutorial(0, true);
        }
        else if (scene == RoomArt.CleanUpIndex && anniversary.IsStartedEvent() && anniversary.CanRecvDailyBonus())
        {
            PopupManager.Instance.Create(PopupType.Popup1stHappyAnniversaryDailyBonus)?.SetDisableBackKey().BaseOpen();
        }
    }

    private void Hide()
    {
        isEnd = true;
        ObjSkipButton.SetActive(false);
        ImmersiveAdManager.Instance.HideAd(ImmersiveAdType.BANNER);
        // Intro and Ending leave the interface hidden because OnEventClose goes straight on to
        // their animations.
        if (currentDialogData.object_idx is not (StoryScene.Intro or StoryScene.Ending))
            Manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        TextTouchToSkip.Node.SetActive(false);
        cachedLastChar?.SlideOut();
        CloseBox();
        After(BlockerHideDelay, () => ObjBlocker.SetActive(false));
        // Input stays off while the bars close; OnEventClose turns it on again, so the two calls
        // must stay paired.
        UIManager.Instance.DisableEventSystem();
        MoveBars(0, BarsCloseTime).OnComplete(OnEventClose);
    }

    private Tween MoveBars(float height, float duration)
    {
        CinematicBlindTop.KillTweens();
        CinematicBlindBottom.KillTweens();
        CinematicBlindTop.ScaleTo(new Vector2(1, height), duration);
        // Both bars take the same time, so the lower one's tween can stand for the pair when a
        // caller waits for completion.
        return CinematicBlindBottom.ScaleTo(new Vector2(1, height), duration);
    }

    /// <summary>
    /// The time runs from PlayLine and so includes the pauses before typing. If the scene is
    /// skipped while the bars open, it runs from OnFirstFrame.
    /// </summary>
    private void ReportLine(bool skip) => AppEventManager.Instance.SendAppEventUserStoryFlow(
        BuildUpManager.EpisodeNo, currentDialogData.object_idx, currentSequence, Clock.RealTime - dialogDurationTime, skip);
}
