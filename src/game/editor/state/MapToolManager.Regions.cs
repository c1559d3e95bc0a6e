/*
 * Manages the overlay buttons that stand for moving and rotating regions. The Init methods index
 * the buttons by position, after which a click adds or removes a region on both the button and the
 * board, and the matching ShowEnable method works out afresh which places are still offered. A
 * selected button carries the size of its own region, and these sizes give the cells that are
 * taken. DrawRegions goes the other way and selects buttons from the regions stored in the level.
 */
namespace Velmora.Game.Editor;

// The buttons that place moving and rotating regions, each offered only where a region of the chosen size fits.
public sealed partial class MapToolManager
{
    private Dictionary<BoardPosition, MapToolMovingButton> dicCellMovingButton = [];
    /// <summary>
    /// Cell and corner buttons are kept apart because a cell and a corner can share the same
    /// coordinates, which one dictionary could not hold.
    /// </summary>
    private Dictionary<BoardPosition, MapToolRotationButton> dicCellRotationButton = [], dicGridRotationButton = [];

    /// <summary>
    /// Evaluated anew at each use, so it follows the dictionaries when InitRotationButton replaces
    /// them.
    /// </summary>
    private IEnumerable<MapToolRotationButton> RotationButtons =>
        dicCellRotationButton.Values.Concat(dicGridRotationButton.Values);

    public void HideMovingButton()
    {
        foreach (var button in dicCellMovingButton.Values)
            button.IsOffered = false;
    }

    public void HideRotationButton()
    {
        foreach (var button in RotationButtons)
            button.IsOffered = false;
    }

    public void OnSelectMovingSlot(MapToolMovingButton btn)
    {
        var menu = slotMovingMenu;
        // A click on a selected button removes its region, whatever the menu is set to; otherwise
        // the menu's present values make a new one. Button and board must get the same values, as
        // the board is what DrawRegions later reads.
        if (btn.IsSelected)
        {
            btn.Deselect();
            CurrentBoard.RemoveMovingSlot(btn.posX, btn.posY);
        }
        else
        {
            btn.Select(menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
            CurrentBoard.AddMovingSlot(btn.posX, btn.posY, menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
        }
        // The change has taken or freed cells, so the offers of the other buttons are out of date.
        ShowEnableMovingButton();
    }

    public void OnSelectRotationSlot(MapToolRotationButton btn)
    {
        var menu = slotRotationMenu;
        if (btn.IsSelected)
        {
            btn.Deselect();
            CurrentBoard.RemoveRotationSlot(btn.posX, btn.posY);
        }
        else
        {
            btn.Select(menu.size, menu.isClockwise);
            CurrentBoard.AddRotationSlot(btn.IsGrid, btn.posX, btn.posY, menu.size, menu.isClockwise);
        }
        ShowEnableRotationButton();
    }

    /// <summary>
    /// A region must be clear of the others and slide to cells of the board. What of it lies off the board is not tested.
    /// </summary>
    public void ShowEnableMovingButton()
    {
        ToggleShowMovingLayer(true);
        var menu = slotMovingMenu;
        var (dx, dy) = MapToolMovingButton.Shift(menu.direction, menu.movingCount);
        var taken = CellsTakenBy(dicCellMovingButton.Values);
        foreach (var button in dicCellMovingButton.Values)
        {
            // A selected button stays offered so that it can be clicked off again; without that
            // test its own cells would count as taken. For the rest, each cell on the board must
            // be free and must still be on the board after the shift.
            button.IsOffered = button.IsSelected || button.Footprint(menu.sizeWidth, menu.sizeHeight).Where(cell => cell.IsOnGrid)
                .All(cell => !taken.Contains(cell) && new BoardPosition(cell.x + dx, cell.y + dy).IsOnGrid);
        }
    }

    /// <summary>
    /// An odd square turns round a cell and an even one round a corner; it must lie on the board, clear of the others.
    /// </summary>
    public void ShowEnableRotationButton()
    {
        ToggleShowRotationLayer(true);
        var size = slotRotationMenu.size;
        var taken = CellsTakenBy(RotationButtons);
        foreach (var button in RotationButtons)
        {
            // Size 3 is offered on cell buttons and size 2 on corner buttons. Unlike a moving
            // region, the whole square must lie on the board.
            button.IsOffered = button.IsSelected
                || (button.IsGrid == int.IsEvenInteger(size)
                    && button.Footprint(size, size).All(cell => cell.IsOnGrid && !taken.Contains(cell)));
        }
    }

    /// <summary>
    /// Each footprint uses the size stored on the button, not the menu's, which may have changed
    /// since the region was placed.
    /// </summary>
    private static HashSet<BoardPosition> CellsTakenBy(IEnumerable<MapToolRegionButton> buttons) =>
        [.. buttons.Where(button => button.IsSelected)
            .SelectMany(button => button.Footprint(button.SizeWidth, button.SizeHeight))];

    /// <summary>
    /// ToDictionary throws on a repeated key, so no two buttons under one parent may share a
    /// position.
    /// </summary>
    private static Dictionary<BoardPosition, T> Register<T>(Node parent) where T : MapToolRegionButton =>
        parent.GetAllInChildren<T>().ToDictionary(button => new BoardPosition(button.posX, button.posY));

    private void InitMovingButton()
    {
        dicCellMovingButton = Register<MapToolMovingButton>(BoardMovingInfoInCell);
        HideMovingButton();
    }

    private void InitRotationButton()
    {
        dicCellRotationButton = Register<MapToolRotationButton>(BoardRotationInfoInCell);
        dicGridRotationButton = Register<MapToolRotationButton>(BoardRotationInfoInGrid);
        HideRotationButton();
    }

    private void RemoveRegionsAt(BoardPosition cell)
    {
        // The indexer throws if there is no moving button at the cell, so each cell that can be
        // switched off needs one. Rotation buttons may be absent and are looked up leniently.
        dicCellMovingButton[cell].Deselect();
        dicCellRotationButton.GetValueOrDefault(cell)?.Deselect();
        dicGridRotationButton.GetValueOrDefault(cell)?.Deselect();
        CurrentBoard.RemoveMovingSlot(cell.x, cell.y);
        CurrentBoard.RemoveRotationSlot(cell.x, cell.y);
    }

    private void DrawRegions()
    {
        // Buttons still selected from the last board would otherwise count as taken cells.
        foreach (var button in RotationButtons.Concat<MapToolRegionButton>(dicCellMovingButton.Values))
            button.Deselect();
        foreach (var region in CurrentBoard.listMovingSlot)
        {
            // The level stores start and target, while the button wants direction and distance.
            // From (2, 4) to (5, 4) dx is 3, giving Right and 3. The vertical arm is used only
            // when dx is 0.
            var (direction, count) = (region.targetX - region.startX, region.targetY - region.startY) switch
            {
                (not 0 and var dx, _) => (dx < 0 ? MovingDirection.Left : MovingDirection.Right, Math.Abs(dx)),
                (_, var dy) => (dy < 0 ? MovingDirection.Down : MovingDirection.Up, Math.Abs(dy)),
            };
            // Start and target are equal when the count is 0, and such a region is not shown. One
            // whose start has no button is skipped as well.
            if (count > 0)
                dicCellMovingButton.GetValueOrDefault(new(region.startX, region.startY))
                    ?.Select(direction, region.width, region.height, count);
        }
        foreach (var region in CurrentBoard.listRotationSlot)
        {
            (region.isGrid ? dicGridRotationButton : dicCellRotationButton)
                .GetValueOrDefault(new(region.centerX, region.centerY))?.Select(region.size, region.isClockwork);
        }

        // An open sub-menu would go on offering the places that were free on the last board.
        if (slotMovingMenu.IsRunning)
            ShowEnableMovingButton();
        if (slotRotationMenu.IsRunning)
            ShowEnableRotationButton();
    }
}
