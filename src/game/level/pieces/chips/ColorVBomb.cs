namespace Velmora.Game.Level;

/// <summary>The line bomb that sweeps its column.</summary>
public sealed class ColorVBomb() : LineBomb(ChipType.VBomb, Side.Top)
{
    protected override Node SpawnCreateEffect() => SpawnStringBlock.GetSpawnBlockObjectVBombMake(id);

    protected override Node? SpawnCrushEffect() => SpawnStringEffect.GetSpawnEffectObjectVBombCrush(id);
}
