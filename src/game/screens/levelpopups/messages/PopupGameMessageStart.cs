/*
 * Fills the band with an icon for each goal and, for a player who qualifies, slides an offer card
 * out below it. The base class runs the band's timing; this class lengthens the stay when the
 * offer is shown. A watched video sets a static flag that outlives the popup, so the level can
 * read it afterwards.
 */
namespace Velmora.Game.Screens;

/// <summary>Shows the goals as a level begins, and offers extra moves for a video to a player stuck on a late one.</summary>
public sealed class PopupGameMessageStart : PopupGameMessage
{
    private const int FirstLevelWithOffer = 300;
    private const float OfferExtraStay = 2, OfferTuckedY = -22, OfferY = -186, OfferSlideTime = 0.5f;

    private Node TargetList = null!, ObjAddMoveCountByAD = null!;

    /// <summary>The player has earned the extra moves; the level hands them out after its intro.</summary>
    public static bool GetMoveCountByAD { get; private set; }

    /// <summary>
    /// All must hold: a failed streak, no payments, level 300 or later, and a loaded map that is
    /// the player's current level, not a replayed one.
    /// </summary>
    private static bool DeservesOffer =>
        PlayerDataManager.Instance is { lastLevelStreakFailCount: > 0, PayCount: 0, CurrentLevelNo: var level }
        && level >= FirstLevelWithOffer && MapData.main.gid == level;

    public void OnPressButtonAddMoveCountByAD() => LevelPopupKit.ShowVideo(AppEventManager.AdAccessedBy.PreMoveBooster, () =>
    {
        GetMoveCountByAD = true;
        // Cuts the stay only if the band is at rest; the moves count as earned either way.
        TryCutStay();
    });

    protected override void Build()
    {
        BuildBand(Row(36, Ink("POPUP_GAME_MESSAGE_START", 52, 440), TargetList = Row(20)).At(0, 11));
        var video = LevelPopupKit.MovesForVideoButton(OnPressButtonAddMoveCountByAD);
        ObjectMainView.With(ObjAddMoveCountByAD = Card(Row(16, Ink("POPUP_GAME_MESSAGE_OFFER", 26, 260, 70), video)).Hidden());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Being static, the flag would otherwise carry over from an earlier level.
        GetMoveCountByAD = false;
        if (DeservesOffer)
            ShowOffer();
        foreach (var goal in MapData.main.collectBlocks.Where(goal => goal.blockType != ""))
        {
            var widget = TargetList.Add(new Node()).Add<CollectBlockOnlyIcon>();
            if (CollectIcons.Of(goal) is { } icon)
                widget.SetData(goal.GetCollectBlockType(), icon);
        }
    }

    private void ShowOffer()
    {
        // Matches the wait and the slide-in of Show, so the card starts to move as the band comes
        // to rest. The stay grows from 2 to 4 s.
        var delay = tweenValueInTime + UISceneLoading.FadeOutDefaultTimes;
        tweenValueShowingTime += OfferExtraStay;
        ObjAddMoveCountByAD.At(0, OfferTuckedY).Faded(0).SetActive(true);
        ObjAddMoveCountByAD.MoveLocalY(OfferY, OfferSlideTime).Eased(Ease.InOutBack).Delayed(delay);
        // The card is active but invisible until its delay is over, so it takes no presses before
        // the fade starts.
        ObjAddMoveCountByAD.TakesPointer = false;
        ObjAddMoveCountByAD.FadeTo(1, OfferSlideTime).Delayed(delay).OnStart(() => ObjAddMoveCountByAD.TakesPointer = true);
    }
}
