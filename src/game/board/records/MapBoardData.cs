namespace Velmora.Game.Board;

/// <summary>One board of a level as grids indexed [x, y]. While it is played, the live board keeps them up to date.</summary>
public sealed partial class MapBoardData
{
    public const int NoChip = -1;
    public const int RandomChip = 0;

    /// <summary>The coordinate of a gate or tutorial cell that is not set.</summary>
    public const int NotSet = -1;

    public readonly int width = MapData.MaxWidth;
    public readonly int height = MapData.MaxHeight;

    /// <summary>Whether the cell exists.</summary>
    public bool[,] slots = Grid<bool>();

    /// <summary>Colour digits (1 to 6, 0 for a random one) until the first fill, then colours 0 to 5; -1 for no chip.</summary>
    public int[,] chips = Grid<int>();
    public Powerup[,] powerUps = Grid<Powerup>();
    public IBlockType[,] blocks = Grid<IBlockType>();

    /// <summary>A number chocolate's number.</summary>
    public int[,] inOrder = Grid<int>();

    /// <summary>A pastry bag's turns between shots, and its chocolates a shot.</summary>
    public int[,] param1 = Grid<int>(), param2 = Grid<int>();

    /// <summary>A wall above the cell, and one to its right.</summary>
    public bool[,] wallsH = Grid<bool>(), wallsV = Grid<bool>();
    public bool[,] dropWallsH = Grid<bool>(), dropWallsV = Grid<bool>();

    public int[,] rockCandyTile = Grid<int>();
    public bool[,] jellyTile = Grid<bool>();
    public bool[,] milkTile = Grid<bool>();

    /// <summary>Set at a figure's top-left cell; building the board spreads it over the cells that the figure covers.</summary>
    public RescueGingerManSize[,] rescueGinerManSize = Grid<RescueGingerManSize>();
    public int[,] rescueGingerManSubPosX = Grid<int>(), rescueGingerManSubPosY = Grid<int>();
    public int[,] rescueMouseRoadType = Grid<int>();
    public int[,] teleport = Grid<int>();

    public bool[,] rail = Grid<bool>();
    public int[,] railImage = Grid<int>();
    public DropDirection[,] dropDirection = Grid<DropDirection>();

    /// <summary>The cell's chip never slides diagonally.</summary>
    public bool[,] dropLock = Grid<bool>();
    public bool[,] bringDownGenerator = Grid<bool>(), bringDownGoal = Grid<bool>();
    public bool[,] safeObsSlot = Grid<bool>();
    public int[,] tunnel = Grid<int>();
    public int[,] ribbon = Grid<int>(), knot = Grid<int>();
    public bool[,] yarn = Grid<bool>();
    public int[,] clothButton = Grid<int>();

    public readonly Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public readonly Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];
    public readonly Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];
    public readonly List<MapDataMovingSlot> listMovingSlot = [];
    public readonly List<MapDataRotationSlot> listRotationSlot = [];

    public int gateEnterX = NotSet, gateEnterY = NotSet, gateExitX = NotSet, gateExitY = NotSet;
    public int tutorial1X = NotSet, tutorial1Y = NotSet, tutorial2X = NotSet, tutorial2Y = NotSet;

    /// <summary>The server does not have this board yet.</summary>
    public bool isNewMap;

    public MapBoardData()
    {
        foreach (var (x, y) in BoardPosition.ByRow)
            slots[x, y] = true;
    }

    public IEnumerable<MapDataRegion> Regions => listMovingSlot.Concat<MapDataRegion>(listRotationSlot);

    public bool GetSlot(int x, int y) => new BoardPosition(x, y).IsOnGrid && slots[x, y];

    public int GetChip(int x, int y) => new BoardPosition(x, y).IsOnGrid ? chips[x, y] : 0;

    /// <summary>The chip at a place of the digging level's long grid.</summary>
    public int GetChipDig(int x, int y) =>
        x >= 0 && x < MapData.main.widthDig && y >= 0 && y < MapData.main.heightDig ? MapData.main.chipsDig[x, y] : 0;

    public void InitForGamePlay()
    {
        var level = MapData.main;
        chipCount = GetChipCount();
        GenerateRandomList(out dropRandomChipColor, dropBlockProb);
        GenerateRandomList(out level.dropRandomBringDown, level.dropBringDownProb);
        foreach (var region in Regions)
            region.InitForGamePlay();
        if (level.target == GoalTarget.Digging)
            level.InitForDiggingMode();
    }

    private static T[,] Grid<T>() => new T[MapData.MaxWidth, MapData.MaxHeight];
}
