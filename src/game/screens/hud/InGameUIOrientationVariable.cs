/*
 * Holds what the HUD layouts share, while a derived layout supplies the nodes in Build. On the
 * first frame the two panels are put aside and the booster buttons are made; ShowUIMainTween later
 * brings the panels back to the places remembered then. Reset fills the goal row and
 * dicCollectObjs, through which UpdateCollect and GetCollectObjectPosition find a goal's widget by
 * its type.
 */
namespace Velmora.Game.Screens;

/// <summary>Base of the HUD's layouts: the information panel with its goals, and the row of boosters.</summary>
public abstract partial class InGameUIOrientationVariable : Component
{
    private const float MainInfoSlide = -220, BoosterRowSlide = 140, SlideTime = 0.3f;
    private const float IconSwellTime = 0.2f, IconSettleTime = 0.4f;
    private const float CollectEffectInterval = 0.1f, CollectEffectTime = 0.9f;

    public readonly List<Booster> boosterUI = [];
    public readonly Dictionary<CollectBlockType, InGameUICollectBlock> dicCollectObjs = [];

    /// <summary>
    /// Resting places, known only after OnFirstFrame; ShowUIMainTween must not run earlier, or it
    /// would slide the panels to x 0.
    /// </summary>
    private Vector2 mainUIStartAnchorPosition, boosterUIStartAnchorPosition;
    private bool enableCreateCollectEffect = true;

    public bool IsInit { get; private set; }
    public OrientationType orientationType { get; protected set; }
    public Node PositionMainInfo { get; protected set; } = null!;
    public Label TextMoveCount { get; protected set; } = null!;

    /// <summary>Where bought moves fly to.</summary>
    public Node throwingTarget { get; protected set; } = null!;

    protected Label TextLevel { get; set; } = null!;
    protected Node ObjCollectParent { get; set; } = null!;
    protected Node boosterRoot { get; set; } = null!;
    protected Func<InGameUICollectBlock> PrefabCollect { get; set; } = null!;

    /// <summary>Shows a level's number and goals. No layout has a place for the star scores.</summary>
    public virtual void Reset(MapDataCollectBlock[] collectBlocks, int[] starPosition, int gid)
    {
        TextLevel.Text = $"Lv. {gid}";
        // The widgets and the dictionary are cleared together, so that no entry points to a
        // destroyed widget.
        ObjCollectParent.DestroyChildren();
        dicCollectObjs.Clear();
        // Goals without a known icon get no entry. If two goals share a type, the later widget
        // takes the entry and receives the updates.
        foreach (var widget in InGameUICollectBlock.Fill(ObjCollectParent, PrefabCollect, collectBlocks, update: true))
            dicCollectObjs[widget.collectType] = widget;
        AnimationController.Instance.RegistGoalAnimation();
    }

    public void ShowUIMainTween()
    {
        SlideBack(PositionMainInfo, mainUIStartAnchorPosition);
        SlideBack(boosterRoot, boosterUIStartAnchorPosition);
    }

    public void UpdateTextBoosterCount() => boosterUI.ForEach(booster => booster.UpdateTextBoosterCount());

    public void UpdateCollect(CollectBlockType type, int count)
    {
        if (!dicCollectObjs.TryGetValue(type, out var widget))
            return;
        widget.UpdateTargetCount(count);
        var icon = widget.ImageTarget.Node;
        icon.ScaleTo(HudMotion.PulseScale, IconSwellTime);
        icon.ScaleTo(1, IconSettleTime).Delayed(IconSwellTime);
        // The count above is kept up to date even when this layout is inactive; only the sparkle
        // is left out.
        if (!Node.IsActive || !enableCreateCollectEffect)
            return;

        // One gate for all goals: pieces collected within 0.1 seconds of the last sparkle change
        // the number but add no new effect.
        enableCreateCollectEffect = false;
        After(CollectEffectInterval, () => enableCreateCollectEffect = true);
        icon.ShowEffect(SpawnStringEffectType.BringDownUIEffectDecrease, CollectEffectTime);
    }

    /// <summary>
    /// A type without a widget gives the position of the goal row instead, and a node that is no
    /// longer live gives the zero vector.
    /// </summary>
    public Vector3 GetCollectObjectPosition(CollectBlockType type) =>
        (dicCollectObjs.TryGetValue(type, out var widget) ? widget.ImageTarget.Node : ObjCollectParent)
            .Live()?.Position ?? default;

    protected override void OnFirstFrame()
    {
        IsInit = true;
        mainUIStartAnchorPosition = SlideAway(PositionMainInfo, MainInfoSlide);
        boosterUIStartAnchorPosition = SlideAway(boosterRoot, BoosterRowSlide);
        foreach (var type in PlayerDataManager.Instance.enableBoosterIndexes)
            AddBoosterButton(type);
        UpdateTextBoosterCount();
    }

    /// <summary>Puts a panel aside until the board is there, and answers where it belongs.</summary>
    private static Vector2 SlideAway(Node panel, float distance)
    {
        // Read before the panel moves, since this is the only record of its place. In the portrait
        // layout the info panel rests at x 164 and waits at 164 - 220 = -56, fully faded.
        var place = panel.AnchoredPosition;
        panel.At(place.X + distance, place.Y).Faded(0);
        return place;
    }

    private static void SlideBack(Node panel, Vector2 place)
    {
        // Only X is animated, because SlideAway left Y as it was.
        panel.MoveAnchoredX(place.X, SlideTime).Eased(Ease.OutBack);
        panel.FadeTo(1, SlideTime / 2);
    }

    private void AddBoosterButton(Booster.BoosterType type)
    {
        var button = ButtonBooster.Template().Named(type.ToString()).Require<ButtonBooster>();
        button.ForceStart(type);
        boosterRoot.Add(button.Node);
        button.booster.ForceStart();
        // Must come before the Add below: the count is then the index that this booster is about
        // to get in boosterUI.
        button.booster.uiIndex = boosterUI.Count;
        button.Node.SetActive(true);
        boosterUI.Add(button.booster);
    }
}
