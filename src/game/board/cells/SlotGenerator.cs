namespace Velmora.Game.Board;

/// <summary>Makes a new chip whenever its cell is empty.</summary>
public sealed class SlotGenerator : Component
{
    /// <summary>How far from the cell, in cells, a new chip begins to show and is fully there.</summary>
    private const float UnseenDistance = 0.95f, SeenDistance = 0.35f;

    private Slot slot = null!;
    private int generatorDropIndex;
    private Chip? arriving;

    private static BoardManager Board => BoardManager.main;

    private Vector3 vCreateOffset => slot.Upstream;

    private Vector3 Mouth => Node.Position + vCreateOffset;

    protected override void OnCreate()
    {
        slot = Node.Require<Slot>();
        slot.generator = true;
    }

    // Ahead of every cell's fall step: a column whose generator stood empty would look unfed and draw chips from its sides.
    protected override void OnPhysicsStep()
    {
        GameMain.main.isJustGenerateChip = false;
        if (!Board.ChipsMayFall || slot.GetChip() || slot.block || slot.isPausingGravity)
            return;

        arriving?.Node.Alpha = 1;
        arriving = MakeBringDown();
        if (arriving is not null)
            return;

        arriving = MakeListed() ?? Stamp(Board.GetNewSimpleChip(slot.x, slot.y, Mouth));
        Board.SetChipPositionNextDownChip(slot.x, slot.y);
        GameMain.main.isJustGenerateChip = true;
    }

    // A chip starts outside the frame or on top of another cell, so it fades in on its way.
    protected override void OnLateFrame()
    {
        if (arriving is null)
            return;
        var distance =
            arriving == slot.GetChip() ? Vector3.Distance(arriving.Node.Position, Node.Position) / BoardManager.slotoffset : 0;
        arriving.Node.Alpha = Math.Clamp((UnseenDistance - distance) / (UnseenDistance - SeenDistance), 0, 1);
        if (distance <= SeenDistance)
            arriving = null;
    }

    protected override void OnDestroy() => arriving?.Node.Alpha = 1;

    private Chip? MakeBringDown()
    {
        var (game, level) = (GameMain.main, MapData.main);
        var onBoard = game.createdBringDownCount + game.targetBringDownRemainCount - game.targetBringDownCount;
        if (!Board.bringDownGenerator[slot.x, slot.y] || onBoard >= level.keepShowBringDownObjectCount
            || game.createdBringDownCount >= game.targetBringDownCount)
            return null;

        return level.target switch
        {
            GoalTarget.BringDown => Board.GetBringDownChip(slot.x, slot.y, Mouth),
            GoalTarget.CollectCracker when game.canMakeOreoCracker => Board.GetOreoCrackerChip(slot.x, slot.y, Mouth),
            _ => null,
        };
    }

    /// <summary>The chip that the generator's list asks for; none when it asks for nothing, or for what cannot be made.</summary>
    private Chip? MakeListed()
    {
        if (Board.dicGeneratorSpecialDrop.TryGetValue(slot.Place, out var weighted))
            return !GameMain.main.isGameResult && weighted.Draw() is { chipType: not ChipType.ChamelonChip } drawn
                ? Make(drawn)
                : null;
        return generatorDropIndex < MapData.MaxDropList && Board.dicGeneratorDrop.TryGetValue(slot.Place, out var list)
            ? Make(list.dropBlocks[generatorDropIndex++])
            : null;
    }

    /// <summary>What the list asks for; once the chain runs away, a plain chip of its colour, which sets off nothing.</summary>
    private Chip? Make(MapDataDropBlock drop)
    {
        var colour = drop.chipColor > 0 ? drop.chipColor - 1 : Board.boardData.GetRandomChip();
        var piece = GameMain.main.IsChainRunningAway ? Powerup.None : MapData.ChipTypeToPowerup(drop.chipType);
        var chip = piece == Powerup.None
            ? Board.GetNewSimpleChip(slot.x, slot.y, Mouth, colour)
            : Board.AddPowerup(slot.x, slot.y, piece, colour);
        chip?.Node.Position = Mouth;
        return Stamp(chip);
    }

    /// <summary>Notes the chain that made the chip, so that it adds nothing to that chain once it runs away.</summary>
    private static Chip? Stamp(Chip? made)
    {
        made?.madeInChain = GameMain.main.ChainNumber;
        return made;
    }
}
