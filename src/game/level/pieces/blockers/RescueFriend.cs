/*
 * Plays a rescue that can start only once: Rescue marks the figure as destroying and runs a
 * routine that swaps its sprites for a release effect, waits a second, then throws a separate
 * collect figure at the goal and leaves.
 */
namespace Velmora.Game.Level;

/// <summary>A figure that waits in a bubble until it is rescued. It takes no hits.</summary>
public sealed partial class RescueFriend : BlockInterface
{
    private const float ReleaseTime = 1;

    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
        aniType = AnimationController.IdleAnimationType.GingermanUnderTile;
    }

    public void Rescue()
    {
        // A second call during the release would run the routine again and throw a second figure.
        if (destroying)
            return;
        destroying = true;
        Run(ProcessBlockCrush());
    }

    private IEnumerator<Wait> ProcessBlockCrush()
    {
        Controller.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        HideSprites();
        Play(SpawnStringEffectType.RescueFriendCrush, ReleaseTime);
        SoundSFX.Play(SFXIndex.RescueBlockRemove);
        var figure = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.RescueFriendCollect)!;
        figure.Position = Node.Position;
        yield return Wait.Seconds(ReleaseTime);
        Controller.ThrowCollectItem(figure, CollectBlockType.RescueFriend, GoalFlight.StartDelay, null);
        Leave();
    }
}
