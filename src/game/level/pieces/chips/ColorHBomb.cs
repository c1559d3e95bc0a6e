namespace Velmora.Game.Level;

/// <summary>The line bomb that sweeps its row.</summary>
public sealed class ColorHBomb() : LineBomb(ChipType.HBomb, Side.Left)
{
    protected override Node SpawnCreateEffect() => SpawnStringBlock.GetSpawnBlockObjectHBombMake(id);

    protected override Node? SpawnCrushEffect() => SpawnStringEffect.GetSpawnEffectObjectHBombCrush(id);
}
