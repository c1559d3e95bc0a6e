namespace Velmora.Game.Board;

// The chip factory. What takes a colour gives none for one that does not exist.
public sealed partial class BoardManager
{
    /// <summary>How long a special chip that a match made is safe from that match's blasts.</summary>
    private const float defaultMutekiTime = 0.4f;
    private const int OwnColour = -1;

    public Chip? GetNewSimpleChip(int x, int y, Vector3 position) => GetNewSimpleChip(x, y, position, boardData.GetRandomChip());

    public Chip? GetNewSimpleChip(int x, int y, Vector3 position, int id) =>
        Spawn(SpawnStringBlockType.SimpleBlockRed, id, "Chip_", x, y, position);

    public Chip? GetNewBomb(int x, int y, Vector3 position, int id, bool isCombination) =>
        Announce(Spawn(SpawnStringBlockType.BombRed, id, "Bomb_", x, y, position), isCombination);

    public Chip? GetNewColorHBomb(int x, int y, Vector3 position, int id, bool isCombination) =>
        Announce(Spawn(SpawnStringBlockType.HBombRed, id, "ColorHBomb", x, y, position), isCombination);

    public Chip? GetNewColorVBomb(int x, int y, Vector3 position, int id, bool isCombination) =>
        Announce(Spawn(SpawnStringBlockType.VBombRed, id, "ColorVBomb", x, y, position), isCombination);

    public Chip? GetNewRainbowBomb(int x, int y, Vector3 position, bool isCombination) =>
        Announce(Spawn(SpawnStringBlockType.RainbowBomb, "RainbowBomb", x, y, position), isCombination);

    /// <summary>Not announced: it has no creation effect that would show it again once it is hidden.</summary>
    public Chip? GetNewPlusMoveChip(int x, int y, Vector3 position, int id) =>
        Spawn(SpawnStringBlockType.PlusMoveChipRed, id, "PMChip_", x, y, position);

    public Chip? GetNewCandyChip(int x, int y, Vector3 position, bool isCombination) =>
        Announce(Spawn(SpawnStringBlockType.SmallCandy, null, x, y, position), isCombination);

    public Chip? GetBringDownChip(int x, int y, Vector3 position) =>
        CountBringDown(Spawn(SpawnStringBlockType.BringDownObjectBag, "BringDownObject", x, y, position));

    public Chip? GetOreoCrackerChip(int x, int y, Vector3 position) =>
        CountBringDown(Spawn(SpawnStringBlockType.OreoCracker, "Oreo", x, y, position));

    /// <summary>
    /// Replaces a cell's chip by a special one, for colour -1 in the old chip's colour.
    /// A kind that makes nothing leaves the old chip in place and returns it.
    /// </summary>
    public Chip? AddPowerup(int x, int y, Powerup p, int setChipId)
    {
        if (GetSlot(x, y) is not { } cell)
            return null;
        var old = cell.GetChip();
        if (p == Powerup.ColorRandomLineBomb)
            p = Rng.Range(0, 3) switch { 0 => Powerup.ColorHBomb, 1 => Powerup.ColorVBomb, _ => Powerup.None };

        var id = setChipId == OwnColour && old ? old.id : setChipId;
        if (!IsInvalidChipID(id))
            id = boardData.GetRandomChip();

        var position = cell.Node.Position;
        var made = p switch
        {
            Powerup.SimpleBomb => GetNewBomb(x, y, position, id, false),
            Powerup.RainbowBomb => GetNewRainbowBomb(x, y, position, false),
            Powerup.ColorHBomb => GetNewColorHBomb(x, y, position, id, false),
            Powerup.ColorVBomb => GetNewColorVBomb(x, y, position, id, false),
            Powerup.Plus5Move => GetNewPlusMoveChip(x, y, position, id),
            Powerup.BringDownObject => GetBringDownChip(x, y, position),
            Powerup.Chameleon => GetNewSimpleChip(x, y, position, id),
            Powerup.OreoCracker => GetOreoCrackerChip(x, y, position),
            _ => null,
        };
        if (made is null)
            return old;

        GamePools.PoolGameBlocks.Despawn(old?.Node);
        if (p == Powerup.Chameleon)
            (made as SimpleChip)?.SetPowerupChameleon();
        return made;
    }

    /// <summary>
    /// Gives a cell whose plain chip was made in a chain that runs away a plain chip of a colour that completes no line there,
    /// where the board has one; false where it has none, or the chip is another.
    /// </summary>
    public bool TakeRestingColour(Slot cell)
    {
        if (cell.GetChip() is not { } chip || !GameMain.main.IsNewPlainInRunawayChain(chip)
            || boardData.GetRandomChipThatFits(colour => !cell.slotForChip.CompletesLine(colour)) is not { } colour
            || GetNewSimpleChip(cell.x, cell.y, chip.Node.Position, colour) is not { } made)
            return false;
        made.madeInChain = chip.madeInChain;
        GamePools.PoolGameBlocks.Despawn(chip.Node);
        return true;
    }

    /// <summary>
    /// Puts a new chip one cell behind a chip that is still falling ahead of it, so that the two fall as a column.
    /// </summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        if (GetSlot(x, y) is not { } cell || cell.GetChip() is not { } chip
            || cell.GetNearSlotDropDown()?.GetChip() is not { move: true } ahead)
            return;

        // Only along the drop line: the chip ahead may be sliding in from the side, or turning a corner.
        var behind = ahead.Node.Position + cell.Upstream;
        var position = chip.Node.Position;
        chip.Node.Position = cell.Upstream.X == 0 ? position.WithY(behind.Y) : position.WithX(behind.X);
        chip.velocity = ahead.velocity;
    }

    private static Chip? Announce(Chip? special, bool isCombination)
    {
        special?.ShowCreateEffect();
        if (isCombination)
            special?.SetMutekiTime(defaultMutekiTime);
        return special;
    }

    private static Chip? CountBringDown(Chip? chip)
    {
        if (chip)
            GameMain.main.createdBringDownCount++;
        return chip;
    }

    private void GenerateChips()
    {
        boardData.FirstChipGeneration();
        foreach (var cell in Cells.Where(HasRoomForChip))
            GetNewSimpleChip(cell.x, cell.y, cell.Node.Position, boardData.GetChip(cell.x, cell.y));
    }

    private void GeneratePowerups()
    {
        foreach (var cell in Cells.Where(HasRoomForChip))
            if (boardData.powerUps[cell.x, cell.y] is not Powerup.None and var power)
                AddPowerup(cell.x, cell.y, power, OwnColour);
    }

    private bool HasRoomForChip(Slot cell) => MapData.LeavesRoomForChip(boardData.blocks[cell.x, cell.y]);

    private Chip? Spawn(SpawnStringBlockType red, int id, string name, int x, int y, Vector3 position) =>
        IsInvalidChipID(id) ? Spawn(red + id, name + chipTypes[id], x, y, position) : null;

    private Chip? Spawn(SpawnStringBlockType kind, string? name, int x, int y, Vector3 position)
    {
        if (GetSlot(x, y) is not { } cell || GamePools.PoolGameBlocks.Spawn(SpawnStringBlock.Get(kind), position) is not { } node)
            return null;
        node.Name = name ?? node.Name;
        var chip = node.Require<Chip>();
        cell.SetChip(chip);
        return chip;
    }
}
