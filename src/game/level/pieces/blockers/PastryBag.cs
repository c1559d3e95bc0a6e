/*
 * Runs a bag that counts passes and then jails a random plain chip. ShotChocolate is the step per
 * pass: it uses up a skip, wakes a stunned bag, counts, and runs DoShotChocolate. While
 * shotRoutine is set, hits only leave their flags, and ShotChocolate acts on a crush once the shot
 * is over.
 */
using static Velmora.Game.Level.SpawnStringEffectType;

namespace Velmora.Game.Level;

/// <summary>Every few moves it shoots a drop of chocolate, which jails a plain chip.</summary>
public sealed partial class PastryBag() : StunnableBlock(Look)
{
    private const float ActionTime = 1.667f;
    private const float WindUpTime = 0.567f;
    private const float JailMakeTime = 1.083f;
    private const float ActionCueDelay = 0.416f;
    private const float JailCueDelay = 0.333f;

    private static readonly StunLook Look =
        new((PastryBagStunStart, 0.583f), PastryBagStunLoop, (PastryBagStunEnd, 0.15f), (PastryBagDamaged, 0.833f),
            PastryBagCrushed);

    private static readonly Vector3 PosOffset = new(1.7f, 10, 0);
    private static readonly Vector3 JailMakeOffset = new(0, -34, -1);

    /// <summary>The passes skipped between two shots.</summary>
    public int makeTurnCount = 1;

    /// <summary>Kept for the level's text; every shot makes one jail.</summary>
    public int makeChocolateCount = 1;

    /// <summary>Hit in this turn: the next pass is skipped.</summary>
    public bool isStunned;
    private int currentTurnCount;
    /// <summary>
    /// Not null only while a shot runs, which holds back the stun and smash animations.
    /// </summary>
    private Routine? shotRoutine;

    public override void Initialize()
    {
        base.Initialize();
        Node.LocalPosition += PosOffset;
        aniType = AnimationController.IdleAnimationType.PastryBag;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        animator?.Trigger(AnimationController.IdleAnimationName);

    /// <summary>The bag's step in the pass after a move.</summary>
    public IEnumerator<Wait> ShotChocolate()
    {
        var skips = isCrushed || isStunned;
        isStunned = false;
        if (skips)
            yield break;
        if (LooksStunned)
            yield return WakeUp();
        // With makeTurnCount 1 the first pass raises the count from 0 to 1 and stops, and the
        // second shoots, so every second counted pass fires. Passes skipped by a hit are not
        // counted.
        if (currentTurnCount++ < makeTurnCount)
            yield break;

        currentTurnCount = 0;
        yield return shotRoutine = Run(DoShotChocolate());
        shotRoutine = null;
        // A crush during the shot was held back by CrushByMagicHammer, so the smash is started
        // here.
        if (isCrushed)
            CrushByMagicHammer();
    }

    protected override void StunnedByCrush()
    {
        // Set before the early return, so a hit on a bag that is stunned or shooting still costs
        // it the next pass.
        isStunned = true;
        if (shotRoutine is not null || LooksStunned)
            return;
        SoundSFX.PlayCap(SFXIndex.PastryBagStun);
        ShowStun();
    }

    protected override void CrushByMagicHammer()
    {
        // A shot under way is finished first.
        if (shotRoutine is null)
            Run(ShowSmash(null));
    }

    protected override void OnDestroy() => Board.listPastryBag.Remove(this);

    /// <summary>
    /// Only a bare plain chip qualifies: no block on the cell, no generator, no rail and no tunnel.
    /// </summary>
    private static bool CanBeJailed(Slot cell) =>
        cell.GetChip() is SimpleChip && !cell.block && !cell.generator
        && !Board.boardData.rail[cell.x, cell.y] && Board.boardData.tunnel[cell.x, cell.y] == 0;

    private IEnumerator<Wait> DoShotChocolate()
    {
        var targets = Board.Cells.Where(CanBeJailed).ToList();
        if (targets.Count == 0)
            yield break;
        var target = targets[Rng.Range(0, targets.Count)];
        // The jail is laid before the drop flies and only its sprites are hidden, so the chosen
        // chip is covered from the start of the shot.
        var jail = ChipCover.Lay<ChocolateJail>(BlockerTemplates.Jail, "ChocolateJail_", target);
        jail.Initialize();
        Utils.DisableAllSpriteRenderer(jail.Node);

        Controller.FreezePlay();
        var squeeze = Perform(PastryBagAction, ActionTime);
        SoundSFX.PlayCapDelay(this, ActionCueDelay, SFXIndex.PastryBagAction);
        yield return Wait.Seconds(WindUpTime);
        ThrowChocolateDrop(target.Node.Position);
        // The drop leaves at 0.567 s and flies for about 1 s, so it has landed when the action of
        // 1.667 s ends and the jail effect may start.
        yield return squeeze;

        SpawnStringEffect.Play(ChocolateJailMake, target.Node.Position + JailMakeOffset, JailMakeTime);
        SoundSFX.PlayCapDelay(this, JailCueDelay, SFXIndex.PastryBagChocolateJailCreate);
        yield return Wait.Seconds(JailMakeTime);
        Utils.EnableAllSpriteRenderer(jail.Node);
        Controller.ResumePlay();
    }

    private void ThrowChocolateDrop(Vector3 targetPos) =>
        Run(Lob.Throw(SpawnStringEffect.GetSpawnEffectObject(ThrowingChocolateDrop), Node.Position, targetPos));
}
