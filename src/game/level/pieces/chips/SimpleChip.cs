/*
 * Runs the plain chip's crush and the chameleon's colour change. SetPowerupChameleon marks the
 * chip and hangs an idle ring on it, and DoDynamic then starts one colour change per call. The
 * ring comes from a pool of its own, so both the crush and the despawn hand it back separately
 * from the chip.
 */
namespace Velmora.Game.Level;

/// <summary>A plain chip of one colour. As a chameleon it changes that colour after every move.</summary>
public sealed class SimpleChip : Chip
{
    private const int PlusMoves = 5;
    private const float chameleonChangeDelay = 1;
    /// <summary>
    /// The colour switches at 1 - 0.4 = 0.6 s, while the action effect, played for 1 s, still
    /// covers the chip.
    /// </summary>
    private const float ChameleonSwitchTime = chameleonChangeDelay - 0.4f;

    public bool increaseMoveCount;
    public SimpleChipSubType subType;
    private Node? ObjChameleonIdle;

    public void SetPowerupChameleon()
    {
        subType = SimpleChipSubType.Chameleon;
        aniType = AnimationController.IdleAnimationType.Chameleon;
        if (SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipIdle) is { } ring)
            ObjChameleonIdle = Node.Add(ring);
    }

    /// <summary>The chip's part in the passes after a move.</summary>
    public void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
            Run(ChangeColour());
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        ObjChameleonIdle?.GetInChildren<Animator>()?.Play(AnimationController.IdleClipName);

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.SimpleChip;
    }

    protected override void OnDespawn()
    {
        // The base detaches the chip from its cell first; the subtype is then reset so that the
        // pooled chip does not come back as a chameleon.
        base.OnDespawn();
        subType = SimpleChipSubType.None;
        RemoveChameleonRing();
    }

    protected override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        if (increaseMoveCount)
            Game.IncreaseMoveCount(PlusMoves);
        RemoveChameleonRing();
        HideLooks();
        SpawnStringEffect.Play(SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id), Node.Position, 1);
        // The chip is hidden but still holds its cell during this wait, so nothing can take its
        // place until it is despawned.
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);
        ReturnToPool();
    }

    private IEnumerator<Wait> ChangeColour()
    {
        Game.chameleonColorChanged++;
        SpawnStringEffect.Play(SpawnStringEffectType.ChameleonChipAction, Node.Position - 22 * Vector3.UnitY,
            chameleonChangeDelay);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        yield return Wait.Seconds(ChameleonSwitchTime);
        // During the wait the chip may have lost its cell or begun to be crushed, and then it
        // keeps its colour.
        if (Slot is { } cell && !destroing)
            Board.AddPowerup(cell.x, cell.y, Powerup.Chameleon, Board.boardData.GetRandomChipExceptOneColor(id));
    }

    private void RemoveChameleonRing()
    {
        if (ObjChameleonIdle)
            GamePools.PoolGameEffect.Despawn(ObjChameleonIdle);
        // A second call, as when a despawn follows a crush, finds null and does nothing.
        ObjChameleonIdle = null;
    }
}
