/*
 * Makes a crow that removes a special neighbouring chip instead of hopping, if there is one.
 * DoMoveCrow picks the prey and returns either Attack or DoMoveNormal for the caller to run. The
 * mark targetAttakMagicCrow on a chip is shared by all magical crows and keeps them off prey that
 * is already taken.
 */
using static Velmora.Game.Level.SpawnStringGamePlayingType;

namespace Velmora.Game.Level;

/// <summary>A crow that spirits away a special chip beside it, and hops only when there is none.</summary>
public sealed partial class MagicalCrow : Crow
{
    private const float AttackTime = 1.117f;
    private const float HexTime = 0.667f;
    private const float ChantDelay = 0.26f;
    private const float CastDelay = 0.34f;
    private const float VanishDelay = 0.1f;
    private const float RecoveryTime = 0.4f;

    public static readonly CrowBreed Magical =
        new(CollectBlockType.MagicalCrow, "magical", Color.Hex(0xdc6fe0), BodyScale: 0.8f, TakeOffDelay: 0)
        {
            Hop = MagicalCrowMove, Fright = MagicalCrowBeAttacked, Flight = MagicalCrowRemove,
        };

    protected override CrowBreed Breed => Magical;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.MagicalCrow;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        // Requests for the plain crow's idle are dropped, because this crow is registered under
        // its own idle type.
        if (type != AnimationController.IdleAnimationType.Crow)
            base.PlayIdleAnimation(type, prop);
    }

    protected override IEnumerator<Wait> RemoveCrow() => FlyAway();

    /// <summary>
    /// This is no iterator, so the neighbour is picked as soon as the method is called, while the
    /// chosen routine starts only when it is run.
    /// </summary>
    protected override IEnumerator<Wait> DoMoveCrow() =>
        PickNeighbour(IsPrey) is { } target ? Attack(target.GetChip()!) : DoMoveNormal();

    /// <summary>Pieces that a goal needs are spared: the level could not be won without them.</summary>
    private static bool IsPrey(Chip chip) => !chip.targetAttakMagicCrow
        && chip.chipType is not (ChipType.SimpleChip or ChipType.BringDown or ChipType.OreoCracker or ChipType.NumberChocolate);

    private IEnumerator<Wait> DoMoveNormal()
    {
        // The other magical crows choose their prey first.
        yield return Wait.NextStep;
        // Marked chips are excluded, so the crow does not hop onto a chip that another one is
        // about to remove.
        yield return Run(Hop(chip => !chip.isLockOnCrowMove && !chip.targetAttakMagicCrow));
    }

    private IEnumerator<Wait> Attack(Chip prey)
    {
        Controller.magicalCrowHitCount++;
        prey.targetAttakMagicCrow = this;
        // The effect draws the crow while its own body is hidden, and takes over the body's scale
        // so that the two match.
        ObjHide.SetActive(false);
        SpawnStringGamePlaying.Play(MagicalCrowAttack, Node.Position, AttackTime)?.Scale = ObjHide.Scale;
        yield return Wait.Seconds(ChantDelay);
        SoundSFX.PlayCap(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(CastDelay);
        SpawnStringGamePlaying.Play(MagicalCrowAttackedBlock, prey.Node.Position, HexTime);
        yield return Wait.Seconds(VanishDelay);
        prey.HideChip(true);
        yield return Wait.Seconds(RecoveryTime);
        // The waits add up to 1.1 s, just short of the effect's 1.117 s. A crow that began to be
        // destroyed meanwhile stays hidden.
        ObjHide.SetActive(!destroying);
    }
}
