/*
 * Sets up the candy's type, idle and creation effect; the roll itself belongs to a
 * SmallCandyMixEffect, which DestroyChip puts in the cell after CrushCandyChip has given this chip
 * back to the pool.
 */
namespace Velmora.Game.Level;

/// <summary>A round candy. Crushed, or swapped with another special chip, it rolls across the board.</summary>
public sealed class CandyChip : Chip
{
    public const float CreateTime = 0.58f;

    public void CrushCandyChip() => ReturnToPool();

    public override void ShowCreateEffect() => PlayCreateEffect(
        () => SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMake), GameMain.BlockDropDelayTime, CreateTime);

    /// <summary>
    /// A looping idle runs on, while any other gets the stop trigger after prop.time.
    /// </summary>
    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        SetTriggerIdleAnimation();
        if (!prop.isLoop)
            After(prop.time, () => animator?.Trigger(AnimationController.IdleStopAnimationName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.CandyChip;
        aniType = AnimationController.IdleAnimationType.SmallCandy;
    }
}
