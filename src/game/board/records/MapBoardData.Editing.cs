/*
 * Changes single cells, generators and regions of the board in memory; the writer later turns the
 * result into text. Each method works directly on the shared grids, dictionaries and lists, so
 * cell coordinates must lie on the grid wherever a grid is indexed. The reader fills a board
 * through several of the same methods, so a change to one of those also alters how records load.
 * Generators are keyed by their cell, rotating regions by their centre and moving regions by their
 * start.
 */
namespace Velmora.Game.Board;

// The changes that the level editor makes to a board.
public sealed partial class MapBoardData
{
    /// <summary>Puts a chip on the cell in place of any blocker that leaves no room for one.</summary>
    public void SetChip(int x, int y, ChipType chipType, int chipID)
    {
        var power = MapData.ChipTypeToPowerup(chipType);
        // A type that has no power and is not listed here leaves the chip and power as they were,
        // but the blocker step below still runs.
        if (power != Powerup.None || chipType is ChipType.None or ChipType.SimpleChip or ChipType.Empty)
        {
            // Power and chip are replaced together, so an old bomb cannot outlast its chip. HBomb
            // with chipID 3 stores 3 and its power; a piece without a colour stores 0 whatever
            // chipID is.
            powerUps[x, y] = power;
            chips[x, y] = chipType switch
            {
                ChipType.Empty => NoChip,
                ChipType.SimpleChip or ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb => chipID,
                _ => RandomChip,
            };
        }
        // Layer 1 is everything except a blocker that lies over a chip, so a jail stays and holds
        // the new chip.
        if (MapData.GetBlockLayerNo(blocks[x, y]) == 1)
            blocks[x, y] = IBlockType.None;
    }

    public void SetBlock(int x, int y, IBlockType blockType) => blocks[x, y] = blockType;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        // Dictionary and flag must agree. The image is left alone, so the reader sets it after
        // this call.
        dicRailNextPosition[new(x, y)] = new(nextX, nextY);
        rail[x, y] = true;
    }

    public void RemoveRail(int x, int y)
    {
        dicRailNextPosition.Remove(new(x, y));
        rail[x, y] = false;
        // Without this, a later rail on the cell would inherit the old image.
        railImage[x, y] = 0;
    }

    /// <summary>
    /// TryAdd keeps a list that already exists, so calling this again loses no drops.
    /// </summary>
    public void AddGeneratorDropList(BoardPosition position) => dicGeneratorDropBlock.TryAdd(position, new(position));

    public void RemoveGeneratorDropList(BoardPosition position) => dicGeneratorDropBlock.Remove(position);

    public void SetGeneratorDropBlock(BoardPosition position, int index, string code)
    {
        // Makes sure the lookup below finds a list, even on a cell that was no generator until
        // now.
        AddGeneratorDropList(position);
        dicGeneratorDropBlock[position].dropBlocks[index].Set(code);
    }

    public void AddGeneratorSpecialDropList(BoardPosition position) =>
        dicGeneratorSpecialDropBlock.TryAdd(position, new(position));

    public void RemoveGeneratorSpecialDropList(BoardPosition position) => dicGeneratorSpecialDropBlock.Remove(position);

    public void SetGeneratorSpecialDropBlock(BoardPosition position, int index, string code, int prob)
    {
        AddGeneratorSpecialDropList(position);
        var drop = dicGeneratorSpecialDropBlock[position].dropBlocks[index];
        drop.Set(code);
        drop.prob = prob;
    }

    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        // The centre identifies a region: a second one there is ignored, even with another size or
        // turn.
        if (!listRotationSlot.Exists(region => (region.centerX, region.centerY) == (cx, cy)))
            listRotationSlot.Add(new() { isGrid = isGrid, centerX = cx, centerY = cy, size = size, isClockwork = isClockwork });
    }

    public void RemoveRotationSlot(int cx, int cy) =>
        listRotationSlot.RemoveAll(region => (region.centerX, region.centerY) == (cx, cy));

    public void AddMovingSlot(int sx, int sy, MovingDirection direction, int sizeWidth, int sizeHeight, int moveCount)
    {
        if (listMovingSlot.Exists(region => (region.startX, region.startY) == (sx, sy)))
            return;
        // Up raises y: from (2, 3), two steps up end at (2, 5).
        var (targetX, targetY) = direction switch
        {
            MovingDirection.Right => (sx + moveCount, sy),
            MovingDirection.Up => (sx, sy + moveCount),
            MovingDirection.Left => (sx - moveCount, sy),
            MovingDirection.Down => (sx, sy - moveCount),
            _ => (sx, sy),
        };
        listMovingSlot.Add(
            new() { startX = sx, startY = sy, targetX = targetX, targetY = targetY, width = sizeWidth, height = sizeHeight });
    }

    public void RemoveMovingSlot(int sx, int sy) =>
        listMovingSlot.RemoveAll(region => (region.startX, region.startY) == (sx, sy));
}
