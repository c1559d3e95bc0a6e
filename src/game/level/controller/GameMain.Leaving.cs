namespace Velmora.Game.Level;

// Quitting a level, and the ways out of its scene.
public sealed partial class GameMain
{
    /// <summary>Flips between 0 and 1 at each retry.</summary>
    public static int retryCount;

    /// <summary>Bonus moves count towards the budget: three granted and two used is no move used.</summary>
    private bool HasUsedMove => moveCount < MapData.main.moveCount;

    /// <summary>
    /// A result is decided, or a move has sent the last goal pieces on their way: the win is certain, though not yet shown.
    /// </summary>
    private bool IsResultSettled => isGameResult || (usedMoveCount > 0 && IsGameSuccess(true));

    public static void BackToMapTool() => LoadScene(SceneType.MapTool);

    public static void GotoGameToLobby()
    {
        LoadScene(SceneType.Lobby);
        Analytics.SendAppEventTimeSpent(SceneType.Game, MapData.main.gid);
    }

    public void OnPressButtonExit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!HasUsedMove || Player.IsUnlimitHeart())
            OnEventExitYes();
        else if (!IsResultSettled)
            PopupManager.Instance.Create(PopupType.PopupGameQuit)?.SetOKEvent(OnEventExitYes).BaseOpen();
    }

    public void OnEventExitYes()
    {
        if (IsResultSettled)
            return;
        Stats.didPlayerQuit = -1;
        AdNetworkManager.Instance.ShowInterstitialAdAtGameOut(AppEventManager.AdAccessedBy.Game_Exit, false);
        GameQuitProgress(false);
    }

    public void OnEventGameRetry()
    {
        Stats.didPlayerQuit = 1;
        GameQuitProgress(true);
    }

    /// <summary>Abandons the level, for the lobby or for a new try. A result that is already decided stands.</summary>
    public void GameQuitProgress(bool IsExitRetry)
    {
        if (IsResultSettled)
            return;
        Decide(LastGamePlayStatus.Canceled);
        PopupManager.Instance.CloseAllPopup(false);
        SecondRunner.StopAll();
        StopRoutines();
        Board.RemoveBoard();
        if (HasUsedMove)
        {
            BreakStreaks();
            LowerSeasonReward();
        }
        if (EndsTestPlay())
            return;

        CheckDecreaseHeart(AppEventManager.PlayerAction.Player_Did_Quit);
        ReportFailure(GameFailResultReason.UserManualQuitButton);
        if (!IsExitRetry)
        {
            GotoGameToLobby();
            return;
        }
        if (!IsGettingItem)
            Analytics.SendAppEventLevelResetWithoutUsingMove(MapData.main.gid);
        SceneControlManager.Instance.ReloadGameScene();
        retryCount = 1 - retryCount;
    }

    public void CheckDecreaseHeart(AppEventManager.PlayerAction playerAction)
    {
        if (HasUsedMove)
            Player.DecreaseHeart(playerAction, MapData.main.gid);
    }

    private static void LoadScene(SceneType scene) =>
        SceneControlManager.Instance.LoadScene(scene, SceneChangeEffect.Color, default);

    private static void LowerSeasonReward()
    {
        if (SeasonEventData.IsPlayingSeasonEvent())
            SeasonEventData.DecreaseSeasonEventCoin();
    }
}
