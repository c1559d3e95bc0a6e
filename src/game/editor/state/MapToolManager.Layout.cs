/*
 * Builds the editor's screen and keeps the nodes, menus and toggles that the rest of the manager
 * works on. BoardPanel stacks the cells, figures, slide buttons and rotation buttons as separate
 * layers. BoardLayer lets each layer use its own units per cell and scales it to CellPixels, so a
 * cell lines up through the whole stack: 50 units are scaled by 64 / 50 = 1.28.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

// From left to right: the board, the tabs, and a column with the tool in hand, the layers and the level's options.
public sealed partial class MapToolManager
{
    private const float CellPixels = 64;
    private const float BoardPixels = CellPixels * BOARD_MAX_COL;
    private const float BoardX = -326, TabsX = 218, SideX = 543;
    private const float StatusY = -339;

    public readonly MapToolTopMenu topMenu = new();
    public readonly MapToolMainMenuCollect mainMenuCollect = new();
    public readonly MapToolMainMenuDrop mainMenuDrop = new();
    public readonly MapToolMainMenuMode modeParamMenu = new();
    public readonly MapToolGeneratorMenu generatorMenu = new();
    public readonly MapToolGeneratorSpecialMenu generatorSpecialMenu = new();
    public readonly MapToolMainMenuSlotSubMenuMoving slotMovingMenu = new();
    public readonly MapToolMainMenuSlotSubMenuRotation slotRotationMenu = new();

    /// <summary>
    /// Build assigns these nodes, and the toggles and label below, so none of them can be used
    /// before it has run.
    /// </summary>
    private Node GroupMovingPoint = null!, BoardMovingInfoInCell = null!;
    private Node GroupRotationPoint = null!, BoardRotationInfoInCell = null!, BoardRotationInfoInGrid = null!;
    private Node ObjGroupLayerMenu = null!;
    private Toggle movingLayerToggle = null!, rotationLayerToggle = null!, figureLayerToggle = null!;
    private Label TextMessageLog = null!;

    /// <summary>
    /// Created with the manager, hidden by Build until needed, and tinted red by PaintRail while a
    /// rail waits for its next cell.
    /// </summary>
    public Image ImageSelectedItemInfo { get; } = Pic(null, 56);

    public Node ObjParentRescueGingerMan { get; private set; } = null!;

    /// <summary>Names what the pointer is over.</summary>
    public Label TextPointedAt { get; } = Caption("", PageWidth).Tinted(Muted);

    private Node ObjSelectedItemInfo => ImageSelectedItemInfo.Node;

    /// <summary>
    /// The arguments run in order, so BoardPanel has filled SlotsInfo before the main menu and the
    /// option menu receive this manager.
    /// </summary>
    protected override void Build() => Node.With(
        BoardPanel().At(BoardX, -10),
        new MapToolMainMenu(this).At(TabsX, -41),
        new MapToolToolCard(ImageSelectedItemInfo.Hidden()).At(SideX, 180),
        Sheet(SideWidth, 152, ObjGroupLayerMenu = LayerMenu()).At(SideX, -20),
        new MapToolOptionMenu(this).At(SideX, -122),
        TextMessageLog = Caption("", BoardPixels, 20).Aligned(Anchors.Left).At(BoardX, StatusY),
        TextPointedAt.At(TabsX, StatusY),
        topMenu.At(0, 332));

    /// <summary>A layer over the board on which a cell is that many units wide.</summary>
    private static Node BoardLayer(float unitsPerCell, params IEnumerable<Entity?> children) =>
        Group(children).Sized(unitsPerCell * BOARD_MAX_COL, unitsPerCell * BOARD_MAX_ROW).Scaled(CellPixels / unitsPerCell);

    /// <summary>
    /// Gives one index its two captions, left of the board for the row and below it for the column.
    /// Both use BOARD_MAX_COL, so the board is taken to be square.
    /// </summary>
    private static IEnumerable<Entity> Coordinates(int index)
    {
        const float edge = -BoardPixels / 2 - 14;
        // The integer division puts the middle index of an odd count at 0, and its neighbours 64
        // pixels to either side.
        var along = (index - BOARD_MAX_COL / 2) * CellPixels;
        return [Caption($"{index}", 20).Tinted(Muted).At(edge, along), Caption($"{index}", 20).Tinted(Muted).At(along, edge)];
    }

    /// <summary>
    /// The bounds keep out centres where even the smallest region would leave the board. Size 3
    /// round a cell needs a neighbour on each side, so cells run from 1 to BOARD_MAX_COL - 2. Size
    /// 2 round a lower-left corner covers the cell and the one before it, so corners run from 1 to
    /// BOARD_MAX_COL - 1.
    /// </summary>
    private static Node RotationButtonsOn(MapToolRotationButton.ButtonPositionType positionType, int last) => Group(
        BoardPosition.ByRow.Where(cell => Math.Min(cell.x, cell.y) >= 1 && Math.Max(cell.x, cell.y) <= last)
            .Select(cell => new MapToolRotationButton(cell, positionType)));

    private Node BoardPanel()
    {
        // The slots are stored in ByRow order; only the order in which they are drawn is reversed
        // below.
        SlotsInfo = [.. BoardPosition.ByRow.Select(cell => new MapToolSlot(cell))];
        return Sheet(616, 616, Group(
            // Last cell first: a wall lies on its cell's top or right edge, over that neighbour.
            BoardLayer(MapToolSlot.Units,
                [.. BoardPosition.ByRow.Select(MapToolCell.Hole), .. SlotsInfo.Reverse().Select(view => view.objParent)]),
            ObjParentRescueGingerMan = BoardLayer(MapToolSlot.Units).And(new Mask()),
            GroupMovingPoint = BoardLayer(MapToolRegionButton.Units,
                BoardMovingInfoInCell = Group(BoardPosition.ByRow.Select(cell => new MapToolMovingButton(cell)))),
            GroupRotationPoint = BoardLayer(MapToolRegionButton.Units,
                BoardRotationInfoInCell = RotationButtonsOn(MapToolRotationButton.ButtonPositionType.Cell, BOARD_MAX_COL - 2),
                BoardRotationInfoInGrid = RotationButtonsOn(MapToolRotationButton.ButtonPositionType.Grid, BOARD_MAX_COL - 1)),
            Group(Enumerable.Range(0, BOARD_MAX_COL).SelectMany(Coordinates))).At(8, 8)).Node;
    }

    /// <summary>
    /// BoardPanel leaves the slide, rotation and figure layers unhidden, so their ticks start on to
    /// agree with it.
    /// </summary>
    private Node LayerMenu() => Column(3,
        Heading("Show", SideWidth - 32),
        Tick("Drop arrows", ToggleShowDirectionLayer, isOn: true),
        movingLayerToggle = Tick("Slides", ToggleShowMovingLayer, isOn: true),
        rotationLayerToggle = Tick("Rotations", ToggleShowRotationLayer, isOn: true),
        figureLayerToggle = Tick("Figures", ToggleShowRescueBearLayer, isOn: true));
}
