/*
 * Collects a bag that has come to rest on an exit. IsReadyToLeave holds it back while it still
 * travels. Collect then hides it, plays a swallow effect at the exit, frees the cell and throws
 * the swallow object at the goal. DestroyChip goes by the type set in OnCreate to leave the bag
 * uncrushed.
 */
namespace Velmora.Game.Level;

/// <summary>A bag that cannot be crushed. It is collected when it comes to rest on an exit cell.</summary>
public sealed class BringDownChip : ExitChip
{
    public const float SwallowTime = 0.5f;
    private const CollectBlockType Goal = CollectBlockType.BringDown;

    public BringDownSpriteType spriteType = BringDownSpriteType.Bag;

    public enum BringDownSpriteType { Hat, Bag, Shoes }

    protected override bool IsReadyToLeave => !move;

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.BringDown;
    }

    protected override IEnumerator<Wait> Collect(Vector3 exit)
    {
        var effects = GamePools.PoolGameEffect;
        Game.PrevThrowCollectItem(Goal);
        // While this is off, RunDrop does not let the bag travel on from the exit.
        canMove = false;
        IsMatching = true;
        Utils.DisableAllSpriteRenderer(Node);
        SpawnStringEffect.Play(SpawnStringEffectType.BringDownEffectLight, exit, SwallowTime);
        var swallow = SpawnStringEffect.GetSpawnEffectObjectBringDownSwallow()!;
        (swallow.Position, swallow.Scale) = (exit, baseScale);
        yield return Wait.Seconds(SwallowTime);

        canMove = true;
        ParentRemove();
        yield return Wait.NextStep;

        var flightTime = GoalFlight.Time(exit, Goal);
        effects.Despawn(effects.Spawn(SpawnStringEffect.Get(SpawnStringEffectType.BringDownEffectTrail), swallow), flightTime);
        Game.ThrowCollectItem(swallow, Goal, 0, effects);
        // The hidden bag goes back to the pool only when the flight is over.
        GamePools.PoolGameBlocks.Despawn(Node, flightTime);
    }
}
