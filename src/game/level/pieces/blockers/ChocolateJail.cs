/*
 * Takes the jail away on its first accepted hit: the bars vanish and the shatter effect plays at
 * once, while the cell is freed half a second later.
 */
namespace Velmora.Game.Level;

/// <summary>Chocolate bars that lock a chip in its cell.</summary>
public sealed partial class ChocolateJail : ChipCover
{
    private const float CrushEffectTime = 1.35f;
    private const float RemovalDelay = 0.5f;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.ChocolateJail;
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!AcceptHit())
            return;
        // Set before the delay, so that AcceptHit refuses further hits and IsLeaving is already
        // true while the jail still holds its cell.
        destroying = true;
        Controller.PrevThrowCollectItem(CollectBlockType.ChocolateJail);
        SoundSFX.PlayCap(SFXIndex.ChocolateJailRemove);
        HideSprites();
        var effect = GetCrushPoolObject();
        effect?.Position = Node.Position - Vector3.UnitZ;
        Controller.DecreaseCollect(CollectBlockType.ChocolateJail, false);
        DespawnCrushPoolObject(effect, CrushEffectTime);
        // The pooled effect runs for 1.35 seconds and so outlasts the jail, which leaves after
        // 0.5.
        After(RemovalDelay, () => Leave());
    }
}
