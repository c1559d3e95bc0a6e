using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>One cell of a ribbon. When the last knot of the chain is cut, the ribbon rolls up from there.</summary>
public sealed partial class Ribbon : BlockInterface
{
    private const float KnotEffectTime = 0.75f;
    private const float UntieTime = 1.167f;
    private const float RollTime = 0.15f;
    private const float EndEffectTime = 1;
    private const int MaxKnots = 3;

    public Ribbon? prevRibbon, nextRibbon;
    public int knotLevel;

    /// <summary>The next hit starts the roll-up, though the cell has no knot.</summary>
    public bool CanRemoveRibbon;

    /// <summary>"S" for an end, "H" or "V" for a straight piece, "TL", "TR", "BL" or "BR" for a corner.</summary>
    public string curRibbonName = "H";

    /// <summary>For an end: the side on which the ribbon goes on.</summary>
    public Side startDir = Side.Left;

    /// <summary>A roller has reached this cell.</summary>
    private bool checkRemove;
    private Node? knot;
    private SoundSource? loopSound;

    public override bool EnableBoosterHammer => knotLevel > 0;

    public override bool IsLeaving => checkRemove;

    public void Initialize(string segment)
    {
        Initialize();
        curRibbonName = segment;
        ShowSegment();
    }

    public override bool CanBeCrushedByNearSlot() => knotLevel > 0;

    public void CreateKnot(int level)
    {
        knot?.DestroyNow();
        knotLevel = Math.Clamp(level, 0, MaxKnots);
        knot = knotLevel > 0 ? Node.Add(ContentAssistant.main.GetItem(BlockerTemplates.Knot(knotLevel))) : null;
    }

    /// <summary>The neighbour in the chain that leads away from the given one.</summary>
    public Ribbon? GetOtherRibbon(Ribbon? startRibbon) =>
        prevRibbon != startRibbon ? prevRibbon : nextRibbon != startRibbon ? nextRibbon : null;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (checkRemove)
            return;
        if (knotLevel > 0)
            CutKnot();
        else if (CanRemoveRibbon)
        {
            CanRemoveRibbon = false;
            Run(RemoveRibbonEffect());
        }
    }

    protected override void OnDestroy() => loopSound?.Stop();

    private void CutKnot()
    {
        CreateKnot(knotLevel - 1);
        SoundSFX.PlayCap(SFXIndex.RibbonCut);
        Attach(RemoveKnotHP1 + knotLevel, slot.Node, KnotEffectTime);
        if (knotLevel > 0 || !Board.CheckCanRemoveRibbonBlock(this))
            return;
        Board.ReplaceRibbonLink(this);
        Run(RemoveRibbonEffect());
    }

    private IEnumerator<Wait> RemoveRibbonEffect()
    {
        checkRemove = true;
        HideSprites();
        Play(RemoveRibbonStart, UntieTime);
        yield return Wait.Seconds(UntieTime);

        loopSound = SoundSFX.Play(SFXIndex.RibbonRoll, loop: true);
        Routine[] rollers = [Run(RemoveNextRibbon(prevRibbon)), Run(RemoveNextRibbon(nextRibbon))];
        foreach (var roller in rollers)
            yield return roller;
        Play(RemoveRibbonEnd, EndEffectTime);
        Leave();
    }

    /// <summary>Rolls the chain up one way, to its end or until it meets the other roller.</summary>
    private IEnumerator<Wait> RemoveNextRibbon(Ribbon? next)
    {
        var last = this;
        while (next && !next.checkRemove)
        {
            next.checkRemove = true;
            SpawnStringEffect.Play(RemoveRibbonRolling, last.slot.Node.Position, RollTime)
                ?.MoveTo(next.Node.Position, RollTime).Eased(Ease.Linear);
            yield return Wait.Seconds(RollTime);
            next.RemoveCurrentRibbon();
            (last, next) = (next, next.GetOtherRibbon(last));
        }
        if (last != this)
            SpawnStringEffect.Play(RemoveRibbonRollingEnd, last.slot.Node.Position, EndEffectTime);
    }

    private void RemoveCurrentRibbon()
    {
        Play(Segment.Removal, EndEffectTime);
        Leave();
    }
}
