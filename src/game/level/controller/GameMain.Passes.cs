namespace Velmora.Game.Level;

// The board's answer to a turn. The turn flow runs these passes strictly one after the other.
public sealed partial class GameMain
{
    private const float CrowLandingTime = 0.1f;
    private const float MagicalCrowExtraTime = 0.4f;
    private const float ChameleonChangeTime = 0.8f;
    private const float CpuTurnNoticeTime = 0.1f;

    /// <summary>How many passes and pieces hold play frozen at present.</summary>
    private int freezeCount;

    /// <summary>The level is over, or only waits for its last pieces to land: no further pass starts.</summary>
    private bool IsDecided => isGameResult || !Board.slotGroup || IsGameSuccess(true);

    /// <summary>Stops matches, falls and input until every caller has called <see cref="ResumePlay"/>.</summary>
    public void FreezePlay()
    {
        freezeCount++;
        animate++;
        isPlaying = false;
        isLockDrop = true;
    }

    public void ResumePlay()
    {
        animate--;
        if (--freezeCount > 0)
            return;
        SlotGravity.Reshading();
        isLockDrop = false;
        isPlaying = !isGameResult;
    }

    /// <summary>Calls a number: the wrapped chocolates that carry it open.</summary>
    public void ActiveNumberChocolate(int inOrder)
    {
        foreach (var block in Board.listNumberChocolate)
            block.ActiveNumberChocolate(inOrder);
    }

    public IEnumerator<Wait> ShowChangeTurnUI(VSTurn turn)
    {
        if (turn == VSTurn.CPU)
            yield return Wait.Seconds(CpuTurnNoticeTime);
    }

    /// <summary>Blockers take their time to go without keeping the board busy, and chips fall when they have gone.</summary>
    private static bool IsAnyBlockerLeaving()
    {
        foreach (var cell in Board.slots.Values)
            if (cell && cell.block && cell.block.IsLeaving)
                return true;
        return false;
    }

    private Wait UntilPiecesRest() => Run(Utils.WaitFor(() => CanIWait() && !IsAnyBlockerLeaving(), SettleTime));

    /// <summary>Lets the board rest, plays a change with everything else frozen, and lets the board settle again.</summary>
    private IEnumerator<Wait> WithPlayFrozen(IEnumerator<Wait> change)
    {
        yield return UntilPiecesRest();
        if (IsDecided)
            yield break;
        FreezePlay();
        yield return Run(change);
        ResumePlay();
        yield return UntilBoardRests();
    }

    private IEnumerator<Wait> DoMoveCrow() => WithPlayFrozen(HopCrows());

    private IEnumerator<Wait> HopCrows()
    {
        magicalCrowHitCount = 0;
        foreach (var crow in Board.listCrowBlock)
            crow.MoveCrow();
        yield return Wait.Seconds(CrowMovingTime + CrowLandingTime);
        if (magicalCrowHitCount > 0)
            yield return Wait.Seconds(MagicalCrowExtraTime);
    }

    private IEnumerator<Wait> DoShotPastryBag()
    {
        yield return UntilPiecesRest();
        yield return Run(Utils.WaitFor(CanIGravity, SettleTime));
        if (canMakeChocolateJail)
            yield return Run(LetAllAct(Board.listPastryBag, bag => bag.Run(bag.ShotChocolate())));
        canMakeChocolateJail = true;
    }

    private IEnumerator<Wait> DoBreedingSlime()
    {
        yield return UntilPiecesRest();
        yield return Run(LetAllAct(Board.listSlime, slime => slime.Breeding()));
    }

    /// <summary>Starts the blockers' acts one step apart, and waits for all of them.</summary>
    private IEnumerator<Wait> LetAllAct<T>(List<T> blockers, Func<T, Routine> start)
    {
        var acts = new List<Routine>();
        for (var i = 0; i < blockers.Count && !IsDecided; i++)
        {
            acts.Add(start(blockers[i]));
            yield return Wait.NextStep;
        }
        foreach (var act in acts.Where(act => !act.IsDone))
            yield return act;
    }

    /// <summary>What follows the slime pass of a move. A pass with nothing to do takes no time.</summary>
    private IEnumerator<Wait> DoLatePasses()
    {
        // Each region is asked just before its turn, since the one before may have moved what holds it.
        var (turning, sliding) = (Board.boardData.listRotationSlot, Board.boardData.listMovingSlot);
        foreach (var region in turning.Where(region => region.IsTriggerOnGamePlay() && CanRegionMove(region)))
            yield return Run(DoRotationBoardEachBoard(region));
        foreach (var region in sliding.Where(region => region.isTrigger && CanRegionMove(region)))
            yield return Run(DoMovingBoardEachBoard(region));
        if (Chameleons().Any())
            yield return Run(DoChameleonChangeColor());
        if (IsMatchEndDue)
            yield return Run(DoMatchEndProcess());
    }

    private static IEnumerable<SimpleChip> Chameleons() =>
        ChipsOnBoard().OfType<SimpleChip>().Where(chip => chip.subType == SimpleChipSubType.Chameleon);

    private IEnumerator<Wait> DoChameleonChangeColor() => WithPlayFrozen(ChangeChameleons());

    private IEnumerator<Wait> ChangeChameleons()
    {
        chameleonColorChanged = 0;
        foreach (var chip in Chameleons().ToList())
            chip.DoDynamic();
        if (chameleonColorChanged > 0)
            yield return Wait.Seconds(ChameleonChangeTime);
    }
}
