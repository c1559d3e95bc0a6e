namespace Velmora.Game.Level;

/// <summary>Bomb and vertical line bomb: three columns.</summary>
public sealed class SimpleVBombMixEffect() : WideLineMixEffect(Side.Top)
{
    protected override Node? SpawnStartEffect() => SpawnStringEffect.GetSpawnEffectObjectVBombBombMixCrush();
}
