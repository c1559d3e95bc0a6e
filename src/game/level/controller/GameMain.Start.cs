/*
 * Brings a level from the lobby's start report to open play. StartProto installs the map data,
 * turns away a level that cannot be played, settles the move budget, builds the board and shows
 * the start popup. Closing that popup starts the board animation; OnBoardAnimationCompleted then
 * starts the play session and the first board pass. A test play has no popup and goes straight to
 * the animation.
 */
namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const float MilkRoadStartDelay = 1;
    private const int MovesForAnAd = 3;

    /// <summary>
    /// Length is the time in seconds from the start of the cue to the start of the background
    /// music.
    /// </summary>
    private static readonly Dictionary<GoalTarget, (SFXIndex Cue, float Length)> Jingles = new()
    {
        [GoalTarget.Score] = (SFXIndex.GameStartGoalTargetNormal, 3.6f),
        [GoalTarget.BringDown] = (SFXIndex.GameStartGoalTargetBringDown, 3.6f),
        [GoalTarget.Pravel] = (SFXIndex.GameStartGoalTargetPravel, 3.6f),
        [GoalTarget.RescueVS] = (SFXIndex.GameStartGoalTargetVS, 4.366f),
        [GoalTarget.RescueGingerMan] = (SFXIndex.GameStartGoalTargetGingerman, 4.366f),
        [GoalTarget.Jelly] = (SFXIndex.GameStartGoalTargetJelly, 2.7f),
        [GoalTarget.Digging] = (SFXIndex.GameStartGoalTargetDigging, 2.7f),
    };

    /// <summary>The player watched the start popup's video: three moves arrive when the intro ends.</summary>
    public static bool rewardMove3ByADStart;

    /// <summary>Reports that the player is starting the level; called from the lobby, before the scene loads.</summary>
    public static void CompleteGameStart()
    {
        Stats.sessionGamePlayCount++;
        Analytics.SendAppEventLevelStart(MapData.main.gid, Stats.prevGamePlayCount, Stats.prevGameClearCount,
            Stats.prevGameFailCount, Stats.prevGameStar, Stats.prevGameBestScore);
        NetRequestLevelClearRateLog.RequestLevelStart(MapData.main.gid);
    }

    public void StartProto(int level) => StartProto(new MapData(level));

    public void StartProto(MapData mapData)
    {
        Utils.SetCustomKeyForCrashReport("gid", mapData.gid);
        MapData.main = mapData;
        mapData.currentBoardDataIndex = mapData.currentLineDataIndex = 0;
        isRecvLevelFailBonus = false;
        ShowBackground();
        // Checked before the budget, the play statistics and the board are touched, so a refused
        // level is not entered as a play.
        if (mapData.Unplayable is { } flaw)
        {
            Log.Warn($"[GameMain] Level {mapData.gid} cannot be played: {flaw}");
            Run(RefuseLevel());
            return;
        }

        // Changes the map data in place, so each start needs a fresh MapData: one passed twice
        // would be adjusted twice. The panel below takes the adjusted count.
        mapData.moveCount += BudgetAdjustment(mapData.gid);
        Stats.InitGamePlay();
        Board.StartBoard();
        CPanelGameUI.Instance.Reset(0, mapData.moveCount, mapData.scorePoint, mapData.collectBlocks, mapData.gid);
        isPlaying = false;
        if (IsTestPlay)
            OnMessageStartCompleted();
        else
            PopupManager.Instance.Create(PopupType.PopupGameMessageStart)
                ?.SetBlocking(true, false).SetCloseEvent(OnMessageStartCompleted).BaseOpen();

        PlayJingle(mapData.target);
        Analytics.SendAppEventTimeSpent(SceneType.Lobby, mapData.gid);
        CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    public void OnMessageStartCompleted() => Board.Run(Board.AnimateBoardStart());

    public void SkipTutorial()
    {
        isPlaying = true;
        OnMessageStartCompleted();
    }

    public void OnBoardAnimationCompleted()
    {
        var level = MapData.main;
        Enabled = isPlaying = true;
        BeginChain(RunawayStartSeconds);
        // StartSession stops the controller's routines before it runs its own, so the first board
        // pass must be started after it or it would be cancelled.
        StartSession();
        App.TargetFrameRate = GlobalSetting.FPS;
        if (level.target == GoalTarget.Jelly)
        {
            Board.GenerateJellyFirst();
            Board.GenerateEmptyTile();
        }

        // A Pravel level stays closed for one more second. waitDynamicBoard sets isPlaying again
        // only after a delay above zero, so the closed flag and the delay go together.
        isPlaying = level.target != GoalTarget.Pravel;
        Run(firstDyanmicBoard(isPlaying ? 0 : MilkRoadStartDelay));
        if (ServerDataTable.Instance.GetTutorialIndex(level.gid) is not -1 and var tutorial)
            PopupManager.Instance.Create<PopupLiteTutorial>(PopupType.PopupLiteTutorial)?.Open(tutorial);
        if (rewardMove3ByADStart)
            GrantMoves(MovesForAnAd);
        // The flag is static and outlives the scene; left set, it would give the next level three
        // moves as well.
        rewardMove3ByADStart = false;
    }

    /// <summary>
    /// Only one scheme applies at a time. With dynamic balancing on, an increase of 2 and a
    /// decrease of 5 give -3, so 30 moves become 27; with it off, only the winning streak's
    /// reduction counts.
    /// </summary>
    private static int BudgetAdjustment(int gid)
    {
        var tables = ServerDataTable.Instance;
        return ServerDataTable.DynamicBalancingOnOff
            ? tables.GetDynamicBalancingIncreaseMoveCount(gid) - tables.GetDynamicBalancingDecreaseMoveCount(gid)
            : -Player.GetWinningStreakDecreaseMoveCount();
    }

    private void ShowBackground()
    {
        if (BuildUpManager.textureGameBG is { } room)
            ImageBG.Picture = room;
        // Kept so that SetGameBGFade can tint the picture back after dimming it.
        orgGameBGColor = ImageBG.Color;
        ImageBG.Node.Scale = new(1.3f);
        ImageBG.Node.ScaleTo(1, 0.8f).Delayed(0.1f);
    }

    private void PlayJingle(GoalTarget target)
    {
        Sound.StopMusic();
        // A goal without an entry leaves the jingle at its default: no cue is played, and a length
        // of 0 brings the music in without delay.
        if (Jingles.TryGetValue(target, out var jingle))
            SoundSFX.Play(jingle.Cue);

        // Not a routine of the controller: those are all stopped when the intro ends, which may be sooner.
        ImageBG.After(jingle.Length, PlayGameBGM);
    }

    private void PlayGameBGM()
    {
        // The jingle's timer may run out after the level has ended, and the music must not start
        // over the result.
        if (!isGameResult)
            Sound.PlayMusic("BGM");
    }

    /// <summary>Leaves a level that cannot be played at all. It costs nothing.</summary>
    private IEnumerator<Wait> RefuseLevel()
    {
        // With isGameResult set, a win or loss reported later is ignored.
        isGameResult = outOfGame = true;
        lastGamePlayStatus = LastGamePlayStatus.Canceled;
        yield return Wait.Until(() => !SceneControlManager.Instance.IsLoadingScene);
        var texts = LocalizingStringManager.Instance;
        Action leave = IsTestPlay ? BackToMapTool : GotoGameToLobby;
        var (title, message) = (texts.GetLangValue("LEVEL_BROKEN_TITLE"), texts.GetLangValue("LEVEL_BROKEN"));
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, title, message)?.SetOKEvent(leave).SetCloseEvent(leave);
    }
}
