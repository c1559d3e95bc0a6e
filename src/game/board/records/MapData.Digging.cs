namespace Velmora.Game.Board;

// A digging level's later boards, stacked into one long grid from which the scroll takes its lines.
public sealed partial class MapData
{
    /// <summary>Where the cells travel: 1 up, 2 down, 3 right, 4 left.</summary>
    public int diggingScrollDirection = 1;

    /// <summary>How many lines of the long grid have entered the board.</summary>
    public int currentLineDataIndex;
    public int widthDig;
    public int heightDig;

    public IBlockType[,] blocksDig = { };
    public int[,] chipsDig = { };
    public int[,] tunnelDig = { };
    public DropDirection[,] dropDirectionDig = { };
    public bool[,] dropLockDig = { };
    public int[,] rockCandyTileDig = { };
    public Powerup[,] powerUpsDig = { };
    public int[,] param1Dig = { };
    public int[,] param2Dig = { };
    public int[,] inOrderDig = { };

    public void SetWidthDigAndHeightDig()
    {
        var (dx, dy) = GetDiggingDirectionXYDelta();
        var boards = Math.Max(SubMapCount - 1, 0);
        widthDig = MaxWidth * (dx != 0 ? boards : Math.Abs(dy));
        heightDig = MaxHeight * (dy != 0 ? boards : Math.Abs(dx));
    }

    public void InitForDiggingMode()
    {
        SetWidthDigAndHeightDig();
        blocksDig = Merge((board, x, y) => board.slots[x, y] ? board.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = Merge((board, x, y) => board.chips[x, y]);
        tunnelDig = Merge((board, x, y) => board.tunnel[x, y]);
        dropDirectionDig = Merge((board, x, y) => board.dropDirection[x, y]);
        dropLockDig = Merge((board, x, y) => board.dropLock[x, y]);
        rockCandyTileDig = Merge((board, x, y) => board.rockCandyTile[x, y]);
        powerUpsDig = Merge((board, x, y) => board.powerUps[x, y]);
        param1Dig = Merge((board, x, y) => board.param1[x, y]);
        param2Dig = Merge((board, x, y) => board.param2[x, y]);
        inOrderDig = Merge((board, x, y) => board.inOrder[x, y]);
    }

    /// <summary>Whether the cell lies on the edge at which new lines enter.</summary>
    public bool DigCheckLastLine(int x, int y) => GetDiggingDirectionXYDelta() switch
    {
        (0, 1) => y == 0,
        (0, -1) => y == MaxHeight - 1,
        (1, 0) => x == 0,
        (-1, 0) => x == MaxWidth - 1,
        _ => false,
    };

    public (int x, int y) GetDiggingDirectionXYDelta() => diggingScrollDirection switch
    {
        1 => (0, 1),
        2 => (0, -1),
        3 => (1, 0),
        4 => (-1, 0),
        _ => (0, 0),
    };

    /// <summary>The place in the long grid of the cell that now enters at (x, y).</summary>
    public (int x, int y) TransformXYConsiderCurrentLineDataIndex(int x, int y) => GetDiggingDirectionXYDelta() switch
    {
        (0, 1) => (x, heightDig - currentLineDataIndex),
        (0, -1) => (x, currentLineDataIndex - 1),
        (1, 0) => (widthDig - currentLineDataIndex, y),
        (-1, 0) => (currentLineDataIndex - 1, y),
        _ => (x, y),
    };

    private T[,] Merge<T>(Func<MapBoardData, int, int, T> valueAt)
    {
        var merged = new T[widthDig, heightDig];
        var (dx, dy) = GetDiggingDirectionXYDelta();
        for (var i = 1; i < SubMapCount && merged.Length > 0; i++)
        {
            // The second board lies at the end that enters first.
            var place = dx + dy > 0 ? SubMapCount - 1 - i : i - 1;
            foreach (var (x, y) in BoardPosition.ByRow)
                merged[x + MaxWidth * place * Math.Abs(dx), y + MaxHeight * place * Math.Abs(dy)] =
                    valueAt(listBoardData[i], x, y);
        }
        return merged;
    }
}
