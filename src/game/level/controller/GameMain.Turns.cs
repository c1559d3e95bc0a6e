namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    private const int FewMovesNotice = 5;
    private const int ExtraMoves = 5;
    private const float showTextEffectBaseDelayTime = 0.9f;
    private const float ClearTextTime = 2;

    /// <summary>The level is lost, and the play loop waits in case the player continues.</summary>
    public bool waitContinue;

    public void StartSession()
    {
        SecondRunner.StopAll();
        StopRoutines();
        if (MapData.main.target != GoalTarget.Jelly)
            Slot.isFirstJellyComplete = true;
        MarkRegions();
        Run(GamePlaySession());
        Run(ShowingHintRoutine());
        SecondRunner.Run(FindingSolutionsRoutine());
        bestMove = null;
        AnimationController.Instance.ProcessAnimation();
    }

    /// <summary>A swap begins. It may yet be taken back.</summary>
    public void TurnStart()
    {
        App.TargetFrameRate = GlobalSetting.FPS;
        StartCombo();
        foreach (var region in MapData.main.CurrentMapBoardData.Regions)
            region.TurnStartGamePlay();
    }

    /// <summary>A swap stands: it costs a move, and input is closed until the board has answered.</summary>
    public void TurnEnd()
    {
        bestMove = null;
        isTurnResultEnd = false;
        BeginChain();
        MoveCount--;
        usedMoveCount++;
        Stats.UsedMoveCount++;
        Run(waitPlayResult());
    }

    /// <summary>A booster strikes: what it sets off is a chain of its own, whatever the last one made.</summary>
    public void TurnStartUsingBooster() => BeginChain();

    public void TurnEndAfterUsingBooster()
    {
        bestMove = null;
        BeginChain();
        Run(waitPlayResultAfterUsingBooster());
    }

    public void IncreaseMoveCount(int count) => MoveCount += count;

    public void AddExtraMoves()
    {
        if (!isPlaying)
            return;
        IncreaseMoveCount(ExtraMoves);
        waitContinue = false;
    }

    public void Continue()
    {
        waitContinue = isGameResult = false;
        isPlaying = true;
    }

    /// <summary>Shows a text in the middle of the screen. The board counts as busy meanwhile.</summary>
    public IEnumerator<Wait> ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        if (!Board.slotGroup)
            yield break;
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: showTextEffectBaseDelayTime);
        animate++;
        if (effectTextType == SpawnStringEffectType.TextEffectSweetParty)
        {
            SoundSFX.Play(SFXIndex.SweetFestivalStart);
            var text = ContentAssistant.main.GetItem(EffectTemplates.ClearText);
            text.SetParent(GameEffectCamera.Node, keepWorld: false);
            text.Destroy(ClearTextTime);
            yield return Wait.Seconds(ClearTextTime);
        }
        else
        {
            if (effectTextType == SpawnStringEffectType.TextEffectShuffle)
                SoundSFX.Play(SFXIndex.Shuffle);
            SpawnStringEffect.Play(effectTextType, GameEffectCamera.Node.Position, showTextEffectBaseDelayTime);
            yield return Wait.NextStep;
            yield return Wait.Seconds(showTextEffectBaseDelayTime);
        }
        animate--;
    }

    private IEnumerator<Wait> waitPlayResult()
    {
        yield return Wait.NextStep;
        yield return UntilBoardRests();
        if (!isGameResult && !isConnectedPravel && !IsGameSuccess(true))
        {
            yield return Run(waitDynamicBoard(false, 0));
            if (!isGameResult && moveCount == FewMovesNotice)
                yield return Run(ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
        }
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
    }

    /// <summary>After a booster, rails and crows move; pastry bags and slime do not.</summary>
    private IEnumerator<Wait> waitPlayResultAfterUsingBooster()
    {
        if (!isGameResult && !isConnectedPravel)
        {
            isTurnResultEnd = false;
            yield return Wait.NextStep;
            yield return UntilBoardRests();
            yield return Run(waitDynamicBoardCommon(false));
            if (IsMatchEndDue)
                yield return Run(DoMatchEndProcess());
        }
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
        EventCounter();
    }

    /// <summary>The board's answer to a move: its passes, strictly one after the other.</summary>
    private IEnumerator<Wait> waitDynamicBoard(bool firstMove, float delayTime)
    {
        isTurnResultEnd = false;
        while (!Slot.isFirstJellyComplete)
            yield return Wait.NextStep;
        if (delayTime > 0)
        {
            yield return Wait.Seconds(delayTime);
            isPlaying = !isGameResult;
        }

        if (!isGameResult)
        {
            yield return Run(waitDynamicBoardCommon(firstMove));
            if (Board.listPastryBag.Count > 0)
                yield return Run(DoShotPastryBag());
            if (Board.listSlime.Count > 0)
                yield return Run(DoBreedingSlime());
            if (!firstMove)
                yield return Run(DoLatePasses());
        }
        EventCounter();
    }

    private IEnumerator<Wait> waitDynamicBoardCommon(bool moveBoardForce)
    {
        while (!completeBombCandyFactory)
            yield return Wait.NextStep;
        if (isConnectedPravel || isGameResult)
            yield break;
        if (!moveBoardForce && Board.listRailStartSlot.Count > 0)
            yield return Run(DoMoveRailBoard());
        if (!moveBoardForce && Board.listCrowBlock.Count > 0)
            yield return Run(DoMoveCrow());
        bestMove = null;
    }

    /// <summary>The play loop: watches the settled board for a win, a loss and the need to shuffle.</summary>
    private IEnumerator<Wait> GamePlaySession()
    {
        var turnSettled = new SettleWait(CanINextTurn, SettleTime);
        SetUpGoals();
        ActiveNumberChocolate(1);
        while (true)
        {
            while (!isPlaying || !CanIWait() || !completeBombCandyFactory)
                yield return Wait.NextStep;
            if (IsGameSuccess(true))
                break;
            if (moveCount <= 0 && isTurnResultEnd)
            {
                var hasStar = score >= MapData.main.scorePoint[0];
                ResultGameLose(hasStar ? GameFailResultReason.MissionFailed : GameFailResultReason.ScoreNoStar);
                waitContinue = true;
                while (waitContinue)
                    yield return Wait.NextStep;
            }

            while (!CanINextTurn())
                yield return Wait.NextStep;
            if (!isGameResult)
            {
                yield return turnSettled.Begin();
                while (!CanMoveBoard())
                    yield return Wait.NextStep;
                if (NeedsShuffleCheck)
                {
                    shuffleOrder = eventCount;
                    yield return Run(Shuffle(false));
                }
                yield return turnSettled.Begin();
            }
            yield return Wait.NextStep;
        }

        // The last pieces may still be flying to their goals.
        while (!IsGameSuccess(false))
            yield return Wait.NextStep;
        ResultGameWin();
    }

    /// <summary>A level that is as good as won is not shuffled first.</summary>
    private bool NeedsShuffleCheck => isPlaying && shuffleOrder < eventCount && !IsGameSuccess(true);
}
