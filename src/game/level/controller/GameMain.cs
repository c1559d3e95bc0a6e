namespace Velmora.Game.Level;

/// <summary>
/// The level controller. Nothing on the board waits by blocking: a piece raises a busy counter while it animates,
/// and whoever must not act meanwhile asks one of the <c>CanI…</c> gates.
/// </summary>
public sealed partial class GameMain : Component
{
    public const string HudLayer = "UIInGame", EffectLayer = "GameEffect";
    public const int DefaultSortingLayerID = 0, GameEffectSortingLayerID = 1;
    public const float BounceTweenTime = 0.3f;
    public const float BlockDropDelayTime = 0.15f;
    public const float CrowMovingTime = 0.583f;
    public const float MoveRailAnimationDuration = 0.4f;
    public const float RoationBoardAnimationDuration = 0.5f;

    /// <summary>How long a gate must stay open before the board counts as settled.</summary>
    private const float SettleTime = 0.1f;
    private const float BackgroundFadeTime = 0.3f;
    private static readonly Color DimmedBackground = new(0.25f, 0.25f, 0.25f);

    public static GameMain main = null!;

    // The busy counters.
    public int animate, matching, gravity, rolling, fillingMilkEffectCount, throwingMoveEffectCount;
    public int SpewingCandyFactoryCount;

    /// <summary>The level accepts play and the match search runs.</summary>
    public bool isPlaying;
    public bool isGameResult;

    /// <summary>The last turn has settled.</summary>
    public bool isTurnResultEnd = true;

    /// <summary>Nothing may fall.</summary>
    public bool isLockDrop;
    public bool isJustGenerateChip, isFirstBoardSetting, isBonusTime, doingStartCameraTween, PauseControl;

    /// <summary>The result popups are up.</summary>
    public bool outOfGame;
    public bool IsUseBooster, IsGettingItem, alredyGetMoveByAD, WinningStreaking, isRecvLevelFailBonus;

    /// <summary>The milk road is complete: input, boosters and the turn flow stop.</summary>
    public bool isConnectedPravel, isConnectedOnlyPravel;

    /// <summary>True until the level's first swap has finished.</summary>
    public bool firstChipGeneration;

    /// <summary>Rises whenever the board changes. Hints end with it, and a blocker takes one hit per value.</summary>
    public int eventCount;
    public int swapEvent, lastMovementId, usedMoveCount, moveCount, score, StarPoint, remainMoveCount;
    public VSTurn currentTurn;

    // The state of the per-turn passes.
    public int chameleonColorChanged, magicalCrowHitCount;
    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME;
    public Ease movingSlotEase = Ease.Linear;
    public bool canBombCandyFactory, completeBombCandyFactory = true;

    // Set by the scene.
    public Camera UIGameCamera = null!, GameEffectCamera = null!;
    public Image ImageBG = null!;
    public Picture SpriteFilledMilk = "board/milk";

    private Color orgGameBGColor;
    private bool soundBlockCrushCap, soundBlockDropCap;

    public int Score
    {
        get => score;
        set => CPanelGameUI.Instance.SetTargetScore(score = value);
    }

    public int MoveCount
    {
        get => moveCount;
        set => CPanelGameUI.Instance.SetMoveCount(moveCount = Math.Max(value, 0));
    }

    /// <summary>The matches crushed since the turn began.</summary>
    public int ComboCount { get; set; }

    public VSTurn CurrentTurn => currentTurn;

    private static BoardManager Board => BoardManager.main;
    private static PlayerDataManager Player => PlayerDataManager.Instance;
    private static AppEventManager Analytics => AppEventManager.Instance;
    private static AppEventTempBox Stats => AppEventManager.m_TempBox;
    public static bool IsTestPlay => SceneControlManager.Instance.OldSceneType == SceneType.MapTool;

    /// <summary>Clears the level's state before its first board is built.</summary>
    public static void Reset()
    {
        GamePools.PoolGameEffect.DespawnAll();
        GamePools.PoolGameBlocks.DespawnAll();
        if (Board.slotGroup)
            Board.slotGroup.Destroy();

        main.rolling = main.gravity = main.animate = main.matching = 0;
        main.eventCount = main.lastMovementId = main.swapEvent = main.score = main.shuffleOccurredCount = 0;
        main.firstChipGeneration = main.isTurnResultEnd = main.isPlaying = true;
        main.outOfGame = main.isGameResult = main.isBonusTime = main.PauseControl = false;
        main.reachedTheTarget = main.IsUseBooster = false;
        main.currentTurn = VSTurn.Player;
        main.BeginChain();
        main.MoveCount = MapData.main.moveCount;
        Array.Clear(main.countOfEachTargetCount);
        Array.Clear(main.countOfEachTargetCountPreValue);
        ResetBoard();
    }

    public static void ResetBoard() => main.fillingMilkEffectCount = 0;

    /// <summary>The board is idle.</summary>
    public bool CanIWait() => animate == 0 && CanIAnimate() && fillingMilkEffectCount == 0 && throwingMoveEffectCount == 0;

    /// <summary>A swap holds new falls back, but falls already under way go on.</summary>
    public bool CanIGravity() => !isLockDrop && (animate == 0 || gravity > 0);

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanINextTurn() => isTurnResultEnd && animate == 0 && CanIAnimate();

    public bool CanIShuffle() => CanIWait() && isTurnResultEnd && !isLockDrop && !isJustGenerateChip;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    public bool CanMoveBoard() => fillingMilkEffectCount == 0;

    /// <summary>Waits until the board has been idle long enough for no cascade to follow.</summary>
    public Wait UntilBoardRests() => Run(Utils.WaitFor(CanIWait, SettleTime));

    public void EventCounter() => eventCount++;

    public int GetMovementID() => ++lastMovementId;

    public void PlaySoundBlockRemove() => PlayOncePerFrame(SFXIndex.BlockRemove, ref soundBlockCrushCap);

    public void PlaySoundBlockDrop() => PlayOncePerFrame(SFXIndex.BlockDrop, ref soundBlockDropCap);

    public void SetGameBGFade(bool fade) => ImageBG.TintTo(fade ? DimmedBackground : orgGameBGColor, BackgroundFadeTime);

    protected override void OnCreate() => main = this;

    protected override void OnFrame()
    {
        AdNetworkManager.Instance.UpdateAdTime();
        soundBlockCrushCap = soundBlockDropCap = false;
    }

    private static void PlayOncePerFrame(SFXIndex cue, ref bool played)
    {
        if (!played)
            SoundSFX.PlayCap(cue);
        played = true;
    }
}
