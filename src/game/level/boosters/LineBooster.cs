/*
 * Aims at a cell, refusing one that holds a rainbow bomb, then swaps in a spawned bomb and
 * destroys it to set it off.
 */
namespace Velmora.Game.Level;

/// <summary>Puts a line bomb into a cell and fires it at once.</summary>
public abstract class LineBooster(Func<int, Node> spawnBomb) : AimedBooster(SFXIndex.GameItemButtonClickCandyBomb)
{
    protected override bool TakeAim(Slot cell)
    {
        if (cell.GetChip() is not { chipType: ChipType.RainbowBomb })
            return true;
        CancelBooster();
        return false;
    }

    protected override IEnumerator<Wait> Strike(Slot cell)
    {
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        // A blocked cell, an empty one or a chip with a negative id gives colour 0.
        var colour = !cell.block && cell.GetChip() is { id: >= 0 } chip ? chip.id : 0;
        var kept = MakeRoom(cell);
        var bomb = spawnBomb(colour).Require<Chip>();
        Place(bomb, cell);
        bomb.DestroyChip(-1, Side.Null, ignoreBlockCrush: true);
        // What MakeRoom handed back returns to the cell after the blast.
        if (kept)
            Place(kept, cell);
        yield break;
    }
}
