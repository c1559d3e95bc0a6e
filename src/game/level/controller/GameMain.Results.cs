/*
 * Ends a level and leads the player out of it. The play loop or a failed shuffle reports a win or
 * a loss; the first report sets isGameResult, and later ones are dropped until a continue clears
 * it. A win runs the finale and then the win popup, whose closing returns to the lobby. A loss
 * updates the streaks, may lay bonus chips and opens the game-over popup; from there
 * DoGameContinue resumes play or PopupOpenLose makes the loss final. A test play skips all this
 * and returns to the map tool.
 */
namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const int StarterPackLevel = 21;
    private const int FailuresForBombs = 3;
    private const int FailuresForLineBombs = 6;
    private const int LastLevelWithoutRescueOffer = 100;
    private const int SkippedBonusPerMove = 10_000;

    /// <summary>How the last level ended. The lobby reads and resets it.</summary>
    public static LastGamePlayStatus lastGamePlayStatus;

    public GameFailResultReason failReason;

    /// <summary>
    /// A win is recorded with at least one star: a StarPoint of 0 still gives 1.
    /// </summary>
    private int Stars => Math.Max(StarPoint, 1);

    public void ResultGameWin()
    {
        if (EndsTestPlay() || isGameResult)
            return;
        NetRequestLevelClearRateLog.RequestLevelClear(MapData.main.gid, usedMoveCount);
        UIManager.Instance.CancelBooster();
        Sound.StopMusic();
        Decide(LastGamePlayStatus.Cleared);
        DoStartSweetFestival();
        Player.IncreaseWinningStreakCount();
        ServerDataTable.Instance.IncreaseDynamicBalancingWinningStreakCount();
        SetFailStreak(0);
    }

    public void ResultGameLose(GameFailResultReason reason)
    {
        if (EndsTestPlay() || isGameResult)
            return;
        UIManager.Instance.CancelBooster();
        SoundSFX.Play(SFXIndex.GameFailPopup);
        Decide(LastGamePlayStatus.Failed);
        BreakStreaks();
        // Counted before the popup routine starts, because that routine picks its chips by the new
        // count: a third failure in a row on the current level already brings bombs.
        SetFailStreak(Player.lastLevelStreakFailCount + 1);
        Run(PopupFiveMoveMore(reason));
    }

    /// <summary>Resumes a lost level; the bought moves have already landed.</summary>
    public void DoGameContinue()
    {
        // Continue has to come first: it clears isGameResult, and PlayGameBGM stays silent while
        // that is set. It also clears waitContinue, which releases the play loop.
        Continue();
        PlayGameBGM();
        Player.RestoreWinningStreakCount();
    }

    public void DoStartSweetFestival() => Run(WinFinale());

    public void SkipGameEndBonus()
    {
        // Stops the finale, which would otherwise open the win popup a second time. The bonus is
        // added before OpenWinPopup stores the score; 4 remaining moves add 40,000.
        StopRoutines();
        Score += remainMoveCount * SkippedBonusPerMove;
        OpenWinPopup();
    }

    private void Decide(LastGamePlayStatus status)
    {
        isPlaying = false;
        isGameResult = true;
        lastGamePlayStatus = status;
    }

    private bool EndsTestPlay()
    {
        if (!IsTestPlay)
            return false;
        // Once the way back has begun this no longer looks like a test play, and a later result would count for the player.
        (isPlaying, isGameResult) = (false, true);
        BackToMapTool();
        return true;
    }

    /// <summary>
    /// Runs as soon as the level is lost, not when the popup closes, so DoGameContinue has to give
    /// the winning streak back.
    /// </summary>
    private static void BreakStreaks()
    {
        Player.ResetWinningStreakCount();
        ServerDataTable.Instance.IncreaseDynamicBalancingTryCount();
    }

    /// <summary>Only the player's current level has a fail streak: replaying an older one leaves it alone.</summary>
    private static void SetFailStreak(int count)
    {
        if (MapData.main.gid == Player.CurrentLevelNo)
            Prefs.SetInt("lastLevelStreakFailCount", Player.lastLevelStreakFailCount = count);
    }

    private IEnumerator<Wait> WinFinale()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        PopupManager.Instance.CloseAllPopup(false);
        SoundSFX.Play(SFXIndex.GameClearBGM);
        yield return Run(ShowTextEffect(SpawnStringEffectType.TextEffectSweetParty));
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        OpenWinPopup();
    }

    private void OpenWinPopup()
    {
        ReportClear();
        Player.UpdateLevelScore(MapData.main.gid, score, Stars);
        Player.happyAnniversarySaveData.OnGameCleared();
        outOfGame = true;
        Player.PiggyBankClearedStage();
        if (Player.enableStarterPack && Player.CurrentLevelNo == StarterPackLevel && Player.PayCount == 0)
            Player.StartStarterPack();
        PopupManager.Instance.Create(PopupType.PopupGameClear)
            ?.SetBlocking(false, true).SetDisableBackKey().SetOKEvent(OnEventWinPopupClose).SetCloseEvent(OnEventWinPopupClose)
            .BaseOpen();
    }

    private static void OnEventWinPopupClose()
    {
        Board.RemoveBoard();
        AdNetworkManager.Instance.ShowInterstitialAdAtGameOut(AppEventManager.AdAccessedBy.Game_Clear, false);
        GotoGameToLobby();
    }

    /// <summary>A player who keeps failing is shown special chips on the board, which a continue would keep.</summary>
    private IEnumerator<Wait> PopupFiveMoveMore(GameFailResultReason reason)
    {
        isRecvLevelFailBonus = true;
        // Arms are tried from the top, so the higher threshold stands first: a count of 4 gives
        // two bombs, a count of 6 adds one HBomb and one VBomb.
        Buff[] buffs = Player.lastLevelStreakFailCount switch
        {
            >= FailuresForLineBombs => [Buff.Bomb, Buff.Bomb, Buff.HBomb, Buff.VBomb],
            >= FailuresForBombs => [Buff.Bomb, Buff.Bomb],
            _ => [],
        };
        foreach (var buff in buffs)
            yield return Run(playWithBuffItems(buff));
        if (buffs.Length > 0)
            yield return Wait.Seconds(0.3f);

        failReason = reason;
        PopupManager.Instance.Create(PopupType.PopupGameOver)?.SetBlocking(false, true).SetCloseEvent(PopupOpenLose).BaseOpen();
        isRecvLevelFailBonus = false;
        // Tests for equality, so a count of 4 no longer triggers the offer. Level 101 is the first
        // that qualifies.
        if (Player.lastLevelStreakFailCount == FailuresForBombs && Player.CurrentLevelNo > LastLevelWithoutRescueOffer)
            StartRescueOffer();
    }

    /// <summary>
    /// Starts the first special offer after the opening one that is not bought, unless something is on offer already.
    /// </summary>
    private static void StartRescueOffer()
    {
        // The search begins at 1, but the result still counts from the start of the array and can
        // index it directly; -1 means that no unbought offer is left.
        var index = Array.FindIndex(Player.specialOfferSaveDatas, 1, offer => !offer.AlreadyPurchased);
        if (index < 0 || Player.IsStarterPackAvailable() || Player.GetAvailableSpecialOfferIndex() != -1
            || Player.CurrentLevelNo < Player.SpecialOfferRestartPlayableLevel)
            return;
        Player.specialOfferSaveDatas[index].Start();
        PopupSpecialOffer.OpenSlot(index);
    }

    /// <summary>The game-over popup was closed without a continue.</summary>
    public void PopupOpenLose()
    {
        UIManager.Instance.HideCoinCurrencyMenuLayer(true);
        ReportGameOver();
        // The heart is dealt with here and not in ResultGameLose, so a loss that the player
        // continues does not reach this step.
        CheckDecreaseHeart(AppEventManager.PlayerAction.Game_Over);
        outOfGame = true;
        AdNetworkManager.Instance.ShowInterstitialAdAtGameOut(AppEventManager.AdAccessedBy.Game_Fail, false);
        LoadScene(SceneType.Lobby);
        LowerSeasonReward();
    }
}
