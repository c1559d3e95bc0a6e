/*
 * Builds the tab bar and one page per tab, all hidden at first. Switching a toggle on passes its
 * page to the manager, which hides the page shown before. Several pages are menus that the manager
 * owns, so these must exist before Build runs.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The bar of seven tabs, and the page under it.</summary>
public sealed class MapToolMainMenu(MapToolManager manager) : Component
{
    private const float Width = 456, PageHeight = 554, TabHeight = 58;

    /// <summary>
    /// The order here is the order on screen and is independent of the enum. Six tabs of 60 and one
    /// of 78 make 438, and six gaps of 3 bring the row to 456, the sheet's width. Each icon must be
    /// a key of MapToolPictures.Table, or Build throws.
    /// </summary>
    private static readonly (MenuType Type, string Title, string Icon, float Width)[] Tabs =
    [
        (MenuType.Slot, "Cells", "SLOT", 60), (MenuType.Direction, "Flow", "DD", 60), (MenuType.Block, "Chips", "N1", 60),
        (MenuType.Obstacle, "Blockers", "O2.2", 78), (MenuType.Collect, "Goals", "RB", 60), (MenuType.Drop, "Odds", "RA", 60),
        (MenuType.Mode, "Mode", "N0D", 60),
    ];

    private Toggle firstOnTabMenu = null!;

    /// <summary>The tab that a tool came from decides what it paints.</summary>
    public enum MenuType { Drop, Slot, Direction, Block, Obstacle, Mode, Collect }

    /// <summary>
    /// Relies on each MenuType having a row in Tabs; without one, Find would return an empty tuple
    /// with a null title.
    /// </summary>
    public static string TitleOf(MenuType type) => Array.Find(Tabs, tab => tab.Type == type).Title;

    protected override void Build()
    {
        var (sheet, group) = (Sheet(Width, PageHeight), Node.Add<ToggleGroup>());
        Toggle[] toggles = [.. Tabs.Select(tab =>
        {
            var page = sheet.Node.Add(PageOf(tab.Type).Node.Pivoted(Anchors.Top).At(Anchors.Top, 0, -14).Hidden());
            return TileToggle(group, isOn => Open(isOn ? page : null), tab.Width, TabHeight,
                Pic(MapToolPictures.Table[tab.Icon], 30).At(0, 10), Caption(tab.Title, tab.Width).At(0, -16)).Named(tab.Title);
        })];
        firstOnTabMenu = toggles[0];
        // Puts the bar's centre at (554 + 58) / 2 + 4 = 310, which leaves 4 between sheet and
        // tabs.
        Node.With(sheet, Row(3, toggles).At(0, (PageHeight + TabHeight) / 2 + 4));
    }

    protected override void OnFirstFrame() => firstOnTabMenu.IsOn = true;

    private void Open(Node? page)
    {
        // A toggle going off passes null and is ignored, since the manager hides the old page when
        // the next one opens.
        if (page is not null)
            manager.OnSelectMainMenuTab(page);
    }

    private Component PageOf(MenuType type) => type switch
    {
        MenuType.Slot => new MapToolSelectObjectTabSlot(manager.slotRotationMenu.Node, manager.slotMovingMenu.Node),
        MenuType.Direction => new MapToolSelectObjectTabDirection(manager.generatorMenu.Node, manager.generatorSpecialMenu.Node),
        MenuType.Block => new MapToolSelectObject(type,
            Items(MapData.MaxBlockColor, 68,
                [.. MapToolGeneratorSpecialMenu.blockListNames, "N0D", "N0O", "E", MapToolPictures.Eraser])),
        MenuType.Obstacle => new MapToolSelectObjectObstacle(),
        MenuType.Collect => manager.mainMenuCollect,
        MenuType.Drop => manager.mainMenuDrop,
        _ => manager.modeParamMenu,
    };
}
