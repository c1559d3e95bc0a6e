/*
 * Counts hits down from three and at zero runs SpreadJam, which a booster can also start directly.
 * That routine waits for MayBurst, picks its target cells, sends a ThrowJamDrop to each, empties
 * the jar and then waits for the board to rest. How full the jar is and whether a burst is under
 * way are kept apart, because they end at different moments. SpewingCandyFactoryCount belongs to
 * the controller, so a burst must lower it again after raising it.
 */
namespace Velmora.Game.Level;

/// <summary>A jam jar that fills with hits. Full, it bursts at the end of the turn and turns chips into its own colour.</summary>
public sealed partial class CandyFactory(int colour) : BlockInterface
{
    public const int CreateCount = 3;
    private const int SpewCandyCount = 3;
    private const float SettleTime = 0.1f;
    private const float DropInterval = 0.1f;
    private const float MinHesitation = 0.01f;
    private const float SpreadEffectTime = 1.9f;

    private readonly List<Node> listObjDropEffect = [];
    /// <summary>
    /// A count and not a flag, since a booster can start a second burst while the first still
    /// waits. completeBombCandyFactory turns true again when the last of them ends.
    /// </summary>
    private int burstsUnderWay;

    public int SpewCandyID => colour;

    /// <summary>The hits still needed to fill the jar.</summary>
    public int needCreateCandyCount { get; private set; } = CreateCount;

    /// <summary>False from the moment the jar is full until its burst has ended.</summary>
    public bool completeBombCandyFactory => burstsUnderWay == 0;

    public override bool EnableBoosterHammer => true;

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (AcceptHit())
            CrushedByNearSlot();
    }

    public void SpewCandyByBooster(Booster.BoosterType boosterType)
    {
        // Goes past AcceptHit and the fill count, so a half-full jar bursts too. The hammer sends
        // its drops 0.1 seconds apart, the candy pack sends them in one go, and another booster
        // does nothing.
        if (boosterType is Booster.BoosterType.Hammer or Booster.BoosterType.CandyPack)
            Run(SpreadJam(isExplode: true, beInterval: boosterType == Booster.BoosterType.Hammer));
    }

    protected override void OnDestroy()
    {
        Board.listCandyFactory.Remove(this);
        if (GamePools.IsEnablePoolGameEffect)
            listObjDropEffect.ForEach(GamePools.PoolGameEffect.Despawn);
        listObjDropEffect.Clear();
    }

    private void CrushedByNearSlot()
    {
        // The number needed stays at 0 until the drops have been thrown, so more hits on a full
        // jar do not start another burst.
        if (Controller.isGameResult || needCreateCandyCount == 0)
            return;
        SetNeeded(needCreateCandyCount - 1);
        animator?.Trigger(InputTrigger);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        if (needCreateCandyCount == 0)
            Run(SpreadJam(isExplode: false, beInterval: false));
    }

    private IEnumerator<Wait> SpreadJam(bool isExplode, bool beInterval)
    {
        burstsUnderWay++;
        SetNeeded(0);
        animator?.Trigger(ExplodeTrigger);

        // All asked together, and once more at the end: of two jars that wait side by side only one may start.
        do
            yield return Run(Utils.WaitFor(MayBurst, 2 * SettleTime));
        while (!MayBurst());

        animator?.Trigger(BurstTrigger);
        // Raised in the same step as the last MayBurst check. A yield between the two would let
        // another jar pass the check as well.
        Controller.SpewingCandyFactoryCount++;
        // Chips already in the jar's colour are left out, as they would waste a drop. The list is
        // a snapshot, which is why ThrowJamDrop tests its cell again on landing.
        var targets = Board.Cells.Where(cell => CanTakeJam(cell) && cell.GetChip()!.id != SpewCandyID && !cell.isSafeObs)
            .ToList();
        yield return Wait.Seconds(Rng.Range(MinHesitation, DropInterval));
        Utils.Shuffle(targets);
        Routine? lastDrop = null;
        // A jar filled by hits throws up to 3 drops and one set off by a booster up to 6, or fewer
        // if fewer cells qualify.
        foreach (var target in targets.Take(SpewCandyCount * (isExplode ? 2 : 1)))
        {
            lastDrop = Run(ThrowJamDrop(target));
            if (beInterval)
                yield return Wait.Seconds(DropInterval);
        }
        yield return lastDrop;

        Controller.SpewingCandyFactoryCount--;
        // From here hits fill the jar again, although completeBombCandyFactory stays false until
        // the board has come to rest.
        SetNeeded(CreateCount);
        yield return Controller.UntilBoardRests();
        burstsUnderWay--;
        Controller.SetBestMovesNull();
    }

    private static bool MayBurst() =>
        Controller.canBombCandyFactory && Controller.CanIWait() && Controller.CanISpewCandyFactory();

    private static bool CanTakeJam(Slot cell) =>
        !cell.block && cell.GetChip() is SimpleChip { destroing: false, isCombineBomb: false };

    private IEnumerator<Wait> ThrowJamDrop(Slot targetSlot)
    {
        if (!targetSlot || !targetSlot.GetChip())
            yield break;
        var drop = SpawnStringEffect.GetSpawnEffectObjectJamShoot(SpewCandyID);
        if (drop && !listObjDropEffect.Contains(drop))
            listObjDropEffect.Add(drop);
        yield return Run(Lob.Throw(drop, Node.Position, targetSlot.Node.Position));
        if (!targetSlot)
            yield break;

        var spread = SpawnStringEffect.GetSpawnEffectObjectJamSpread(SpewCandyID);
        SpawnStringEffect.Play(spread, targetSlot.Node.Position, SpreadEffectTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);

        // An earlier drop may have made a match, and something else may have fallen into the cell since.
        if (!CanTakeJam(targetSlot))
            yield break;
        targetSlot.GetChip()!.HideChip(false);
        Board.GetNewSimpleChip(targetSlot.x, targetSlot.y, targetSlot.Node.Position, SpewCandyID);
    }

    private void SetNeeded(int hits)
    {
        needCreateCandyCount = hits;
        // The picture number is the fill: 3 hits needed gives 0, the empty jar, and 0 needed gives
        // 3, the full one.
        spriteRenderer.Picture = BlockerPictures.JamJar(SpewCandyID, CreateCount - hits);
    }
}
