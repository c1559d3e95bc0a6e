/*
 * Takes in rolling candies without being used up. GoalIn starts a separate routine per candy,
 * which plays the entry effect, sends a collected candy to the goal display and shows a finishing
 * effect there after the flight time.
 */
namespace Velmora.Game.Level;

/// <summary>Catches rolling candies, any number of them. It takes no hits.</summary>
public sealed class Pocket : BlockInterface
{
    private const CollectBlockType Goal = CollectBlockType.PocketCandy;
    private const float GoalInTime = 1.667f;
    private const float ArrivalCueLead = 0.15f;
    private const float ArrivalEffectTime = 0.8f;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;

    /// <summary>A candy that rolls in this direction has entered the pocket.</summary>
    public void GoalIn(Side direction) => Run(ProcessGoalInEffect(direction));

    private IEnumerator<Wait> ProcessGoalInEffect(Side direction)
    {
        Controller.PrevThrowCollectItem(Goal);
        // A candy rolling down comes in at the top, so the direction is mirrored before its index
        // selects the effect. A direction that is not straight gives -1, which is raised to 0, the
        // first effect.
        var entry = Array.IndexOf(Utils.straightSides, Utils.MirrorSide(direction));
        Play(SpawnStringEffectType.PocketGoalInTop + Math.Max(0, entry), GoalInTime);
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);

        var candy = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.PocketCollect)!;
        candy.Position = Node.Position;
        var flightTime = GoalFlight.Time(candy.Position, Goal);
        // The cue comes 0.15 s before the flight time is up: for a flight of 0.8 s, after 0.65 s.
        SoundSFX.PlayCapDelay(this, flightTime - ArrivalCueLead, SFXIndex.PocketballReachedTarget);
        Controller.ThrowCollectItem(candy, Goal, GoalFlight.StartDelay, GamePools.PoolGamePlaying);
        yield return Wait.Seconds(flightTime);
        SpawnStringEffect.Play(SpawnStringEffectType.PocketCollectFinish, GoalFlight.Target(Goal), ArrivalEffectTime);
    }
}
