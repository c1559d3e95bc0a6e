/*
 * Holds a level's move count and target score and passes display work on to varPortrait, which
 * owns the counters, goals and booster buttons. Reset fills in a level's starting values, and
 * SetMoveCount and UpdateCollect then keep the display current. The Throw methods send reward
 * effects to a place in that layout, and ToEffectCamera translates HUD positions for pieces drawn
 * by another camera.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Screens;

/// <summary>The HUD of a level: moves, goals and boosters, and where on the screen flying pieces find them.</summary>
public sealed partial class CPanelGameUI : CPanel
{
    /// <summary>From this many moves down, the counter and a booster call for attention.</summary>
    public const int FewMoves = 5;

    /// <summary>
    /// Yellow to orange colours the counter normally, orange to red when few moves are left.
    /// </summary>
    private static readonly Color yellowColor = Color.Hex(0xffff24);
    private static readonly Color orangeColor = Color.Hex(0xffa400);
    private static readonly Color redColor = Color.Hex(0xff0000);
    /// <summary>
    /// Set in OnCreate; Instance searches the stage again once this one is no longer live.
    /// </summary>
    private static CPanelGameUI? instance;

    /// <summary>Set by a booster while it is aimed or acts, which keeps the others and the store shut.</summary>
    public bool isPlayingBoosterItem;

    /// <summary>
    /// Fetched in OnCreate, so SetMoveCount can't be called before that.
    /// </summary>
    private KpTeam.Gradient portraitMoveCountGradient = null!;

    /// <summary>Tests as absent outside a level.</summary>
    public static CPanelGameUI Instance => (instance = instance.Live() ?? Stage.Find<CPanelGameUI>())!;

    public bool IsOrientationPortrait { get; init; }
    public int currentMoveCount { get; private set; }
    public int targetScore { get; private set; }

    public static string GetCollectIconNormalBlockName(string code) => CollectIcons.Folder + code;

    /// <summary>
    /// The startScore argument becomes the target score, not a score already reached.
    /// </summary>
    public void Reset(int startScore, int moveCount, int[] starPosition, MapDataCollectBlock[] collectBlocks, int gid)
    {
        SetTargetScore(startScore);
        SetMoveCount(moveCount);
        varPortrait.Reset(collectBlocks, starPosition, gid);
    }

    public void SetMoveCount(int count)
    {
        currentMoveCount = count;
        varPortrait.TextMoveCount.Text = count.ToString();
        // With 6 moves the counter keeps its calm colours; from 5 down it turns red and pulses at
        // each call. Bonus time keeps it calm whatever the count.
        if (count > FewMoves || GameMain.main.isBonusTime)
        {
            portraitMoveCountGradient.ChangeColor(yellowColor, orangeColor);
            return;
        }

        portraitMoveCountGradient.ChangeColor(orangeColor, redColor);
        varPortrait.TextMoveCount.Pulse();
    }

    public void SetTargetScore(int score) => targetScore = score;

    public void UpdateTextBoosterCount() => varPortrait.UpdateTextBoosterCount();

    public void UpdateCollect(CollectBlockType type, int count) => varPortrait.UpdateCollect(type, count);

    public Vector3 GetCollectObjectPosition(CollectBlockType type) => varPortrait.GetCollectObjectPosition(type);

    /// <summary>Where a piece that the effect camera draws is seen over the goal's icon.</summary>
    public Vector3 GetCollectObjectGameCameraPosition(CollectBlockType type) => ToEffectCamera(GetCollectObjectPosition(type));

    public Vector3 GetBoardPosition() => Vector3.Zero;

    public void ThrowPurchasedItemEffect(SpawnStringEffectType effect, int count, bool gameContinue) =>
        varPortrait.Throw(new(effect, count, ItemEarnedBy.Other_Reward, gameContinue), varPortrait.throwingTarget);

    /// <summary>
    /// Differs from ThrowPurchasedItemEffect only in giving the throw its starting point.
    /// </summary>
    public void ThrowPurchasedItemEffectForDigging(SpawnStringEffectType effect, int count, Vector3 start, bool gameContinue) =>
        varPortrait.Throw(new(effect, count, ItemEarnedBy.Other_Reward, gameContinue), varPortrait.throwingTarget, start);

    public void ThrowPurchasedBoosterItemEffect(
        SpawnStringEffectType effect, Booster.BoosterType boosterType, int count, ItemEarnedBy earnedBy, bool gameContinue)
    {
        // The place indexes boosterUI, so the effect flies to that booster's own button and not to
        // the general target.
        var place = PlayerDataManager.Instance.GetBoosterUiIndexesFromBoosterType(boosterType, needException: true);
        varPortrait.Throw(new(effect, count, earnedBy, gameContinue), varPortrait.boosterUI[place].Node);
    }

    /// <summary>
    /// Goes through viewport coordinates, which don't depend on either camera's position or scale:
    /// a point in the middle of the HUD camera's view comes out in the middle of the effect
    /// camera's view.
    /// </summary>
    internal static Vector3 ToEffectCamera(Vector3 hudPoint) =>
        GameMain.main.GameEffectCamera.ViewportToWorld(GameMain.main.UIGameCamera.WorldToViewport(hudPoint));

    protected override void OnCreate()
    {
        instance = this;
        // Reads varPortrait, so Build must have run.
        portraitMoveCountGradient = varPortrait.TextMoveCount.Node.Require<KpTeam.Gradient>();
    }

    protected override void OnFirstFrame()
    {
        ObjOptionButton.SetActive(false);
        TestVersionWatermark?.SetActive(false);
        ObjSeasonEventCoin.SetActive(SeasonEventData.IsPlayingSeasonEvent());
        // Read once as the HUD starts; SeasonEventData keeps the number between 1 and 3.
        TextSeasonEventCountCount.Text = SeasonEventData.GetNumberOfSeasonEventCoinUserCanGet().ToString();
    }
}
