/*
 * Crushes every existing cell of the board in rings that grow from the piece's own cell. The
 * swapped pair, the bare version and the booster each have a coroutine; they differ in the show
 * before the rings, in which blockers get an extra hit and in whether the centre is crushed again
 * at the end. Each takes the drop lock in BeginWithLock, waits for CrushRings and gives the lock
 * back in FinishWithLock.
 */
namespace Velmora.Game.Level;

/// <summary>Two rainbows, or the candy-pack booster: the whole board is crushed in growing rings.</summary>
public sealed class RainbowRainbowMixEffect : BombMixEffect
{
    public const float ChargeTime = 2.5f;

    private const float RingTime = 0.1f;
    private const float FlashTime = 0.12f;
    private static readonly Vector3 MakeOffset = new(-1, 21, 0);

    public override void StartMixEffect() => Run(MixEffect());

    /// <summary>The rings alone, without the show that leads up to them.</summary>
    public void StartMixEffectRoundCrush() => Run(RoundCrush());

    public IEnumerator<Wait> BoosterKingCandyEffect()
    {
        var centre = BeginWithLock();
        Camera.Main?.Node.Shake(1.3f, 20);
        // Only a CandyFactory answers the booster; for other blockers the cast gives null and the
        // call is skipped.
        yield return Run(CrushRings(centre, block => (block as CandyFactory)?.SpewCandyByBooster(Booster.BoosterType.CandyPack)));
        FinishWithLock();
    }

    private IEnumerator<Wait> MixEffect()
    {
        var centre = BeginWithLock();
        var make = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixMake);
        (make.Position, make.Scale) = (Node.Position + MakeOffset, baseScale);
        // The delay outlasts ChargeTime by 0.95 seconds, so the show overlaps the first rings.
        GamePools.PoolGameBlocks.Despawn(make, 3.45f);
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(ChargeTime);
        SpawnStringEffect.Play(SpawnStringEffectType.RainbowRainbowMixRemove, Node.Position, 1.9f)?.Scale = baseScale;
        yield return Run(CrushRings(centre, ForceDrink));
        FinishWithLock();
    }

    private IEnumerator<Wait> RoundCrush()
    {
        var centre = BeginWithLock();
        yield return Run(CrushRings(centre, ForceDrink));
        centre.CrushCentre(ScoreType.MixItem5x1to5x1);
        FinishWithLock();
    }

    private static void ForceDrink(BlockInterface block) => (block as SpriteDrink)?.CrushByForce();

    private static IEnumerator<Wait> CrushRings(Blast centre, Action<BlockInterface> hitBlocker)
    {
        yield return Wait.Seconds(FlashTime);
        // The distance is rounded up, so a diagonal neighbour at 1.41 falls in ring 2 and a cell
        // at offset (3, 4) in ring 5. The centre has distance 0 and is raised to 1, which crushes
        // it together with its straight neighbours.
        var rings = BoardPosition.ByColumn.Where(at => Board.GetSlot(at.x, at.y))
            .GroupBy(at => Math.Max(1, MathF.Ceiling(new Vector2(at.x - centre.X, at.y - centre.Y).Length())))
            .OrderBy(ring => ring.Key);
        foreach (var ring in rings)
        {
            foreach (var (x, y) in ring)
            {
                centre.Crush(x - centre.X, y - centre.Y, Side.Null);
                if (Board.GetBlock(x, y) is { } block)
                    hitBlocker(block);
            }
            yield return Wait.Seconds(RingTime);
        }
    }

    private Blast BeginWithLock()
    {
        Game.isLockDrop = true;
        return Begin() with { SubId = -1 };
    }

    private void FinishWithLock()
    {
        Game.isLockDrop = false;
        Finish();
    }
}
