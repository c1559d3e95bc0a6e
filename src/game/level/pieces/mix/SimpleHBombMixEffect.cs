namespace Velmora.Game.Level;

/// <summary>Bomb and horizontal line bomb: three rows.</summary>
public sealed class SimpleHBombMixEffect() : WideLineMixEffect(Side.Left)
{
    protected override Node? SpawnStartEffect() => SpawnStringEffect.GetSpawnEffectObjectHBombBombMixCrush();
}
