namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    /// <summary>A digging board scrolls until its earth reaches further than this line.</summary>
    private const int DigLine = 2;
    private const float QuickScrollShare = 0.3f;
    private const float FactorySettleTime = 0.2f;

    private static bool IsAnyFactoryFull => Board.listCandyFactory.Exists(factory => !factory.completeBombCandyFactory);

    /// <summary>Whether a full jam jar or a digging board waits for the turn's end, or blockers are still leaving.</summary>
    private bool IsMatchEndDue => !IsDecided && (IsAnyBlockerLeaving() || IsAnyFactoryFull || MustScroll);

    private bool MustScroll => MapData.main.target == GoalTarget.Digging && CheckDiggingCondition();

    /// <summary>Whether a digging board is to scroll another line; also sets the pace, which slows for the last one.</summary>
    public bool CheckDiggingCondition()
    {
        var line = Board.SearchHighestDigBlock();
        (movingSlotEase, movingSlotTime) = line < DigLine
            ? (Ease.Linear, QuickScrollShare * BoardManager.MOVING_SLOT_TIME)
            : (Ease.OutBounce, BoardManager.MOVING_SLOT_TIME);
        return line <= DigLine && !Board.DigCheckLineDataIndexEnd();
    }

    /// <summary>The end of every turn: full jam jars burst and a digging board scrolls, until neither has more to do.</summary>
    private IEnumerator<Wait> DoMatchEndProcess()
    {
        while (IsMatchEndDue)
        {
            yield return UntilPiecesRest();
            if (IsAnyFactoryFull && !IsDecided)
            {
                yield return Run(DoBombCandyFactory());
                yield return Run(Utils.WaitFor(CanISpewCandyFactory, FactorySettleTime));
            }
            else if (MustScroll)
                yield return Run(WithPlayFrozen(Scroll()));
        }
    }

    private IEnumerator<Wait> Scroll()
    {
        yield return Run(Board.ProcessDigMoveNextLine());
        MarkRegions();
    }

    private IEnumerator<Wait> DoBombCandyFactory()
    {
        (canBombCandyFactory, completeBombCandyFactory) = (true, false);
        while (IsAnyFactoryFull || !CanIWait())
            yield return Wait.NextStep;
        (canBombCandyFactory, completeBombCandyFactory) = (false, true);
    }
}
