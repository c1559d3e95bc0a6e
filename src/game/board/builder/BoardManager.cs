namespace Velmora.Game.Board;

/// <summary>The board of the level in play: builds the cells from the board record, finds them and crushes them.</summary>
public sealed partial class BoardManager : Component
{
    /// <summary>The distance between two cell centres, in world units.</summary>
    public const float slotoffset = 68;
    public const float MOVING_SLOT_TIME = 1;

    public static readonly string[] chipTypes = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public static readonly string[] chipTypesSimple = ["R", "O", "Y", "G", "B", "P"];

    public static BoardManager main = null!;

    public MapBoardData boardData = null!;
    public int CurrentMapIndex;

    /// <summary>The parent of all cells; absent while there is no board.</summary>
    public Node slotGroup = null!;

    /// <summary>The live cells, by <see cref="KeyOf"/>.</summary>
    public readonly Dictionary<int, Slot> slots = [];
    public readonly string[] SpritesSlotBackground = ["board/cell", "board/cell:odd"];

    public bool[,] bringDownGenerator = { };
    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop = [];

    /// <summary>The hint prefers the swap that the level means to teach.</summary>
    public bool enabledTutorialOutlineEffect = true;

    public int width => MapData.MaxWidth;

    public int height => MapData.MaxHeight;

    /// <summary>The live cells, column by column and each column from the bottom.</summary>
    public IEnumerable<Slot> Cells => BoardPosition.ByColumn.Select(at => GetSlot(at.x, at.y)).OfType<Slot>();

    /// <summary>
    /// Nothing falls before the cells have their full size: a chip would take on the scale of a half-grown one.
    /// </summary>
    public bool ChipsMayFall => !IsPlayingBoardCreateAnimation && slots.Count > 0 && GameMain.main.CanIGravity();

    private static MapData Level => MapData.main;

    public void StartBoard()
    {
        CurrentMapIndex = 0;
        CreateBoard();
    }

    public void CreateBoard()
    {
        RemoveBoard();
        boardData = Level.CurrentMapBoardData;
        boardData.InitForGamePlay();
        GameMain.ResetBoard();
        if (CurrentMapIndex == 0)
            GameMain.Reset();

        GenerateSlots();
        GenerateBlocks();
        SetYarnBlocks();
        RefreshTunnelWall();
        GenerateWalls();
        GenerateDropWalls();
        GenerateChips();
        GeneratePowerups();
        SetRailSlot();
        GenerateModePieces();
        HideUntilIntro();
    }

    public void RemoveBoard()
    {
        listRailStartSlot.Clear();
        if (!slotGroup)
            return;
        GamePools.PoolGameEffect.DespawnAll();
        GamePools.PoolGameBlocks.DespawnAll();
        slots.Clear();
        slotGroup.Destroy();
    }

    protected override void OnCreate() => main = this;

    /// <summary>Makes a registry piece on a cell, at an offset from its centre.</summary>
    private static Node Place(string template, Slot cell, Vector3 offset = default, float degrees = 0)
    {
        var piece = ContentAssistant.main.GetItem(template, cell.Node.Position + offset, degrees);
        piece.SetParent(cell.Node);
        return piece;
    }
}
