/*
 * Shows a grid of pieces and, below it, at most one extra list for the piece that was clicked. A
 * click reaches SelectItem, which first makes the piece the tool in hand and then flips the list
 * stored under its name; a name without a list closes them all. Most lists are palettes of their
 * own with the same menu type, so a click in them picks a tool without flipping anything here.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The palette of blockers and walls. The large families open sub-lists.</summary>
public sealed class MapToolSelectObjectObstacle() : MapToolSelectObject(Menu, Items(
[
    ("O2.1", "Crunky"), ("O2.2", "2 hits"), ("O2.3", "3 hits"), ("O1", "Jail"), ("O9", "Slime"), ("O6", "Bag"),
    .. MapToolPictures.BlockCodesOf("O3.").Select(code => (code, "Factory")),
    ("O4", "Crow"), ("O7", "Magical"), ("O10", "Carton"), ("O5", "Friend"), ("O12", "Pocket"), ("O8", "Earth"),
    ("O11", "Drink"), ("O13", "Number"), ("WH", "Wall"), ("WV", "Wall"), (MapToolPictures.Eraser, "Eraser"),
]))
{
    private const MapToolMainMenu.MenuType Menu = MapToolMainMenu.MenuType.Obstacle;

    private readonly Dictionary<string, Node> subLists = new()
    {
        ["O6"] = Column(8,
            Heading("Pastry bag"),
            Setting("Turn Count", NumberField("TurnCount", 76, null)),
            Setting("Num Count", NumberField("NumCount", 76, null)),
            Note("These two are not saved with the level.")),
        ["O8"] = SubList("Earth, by filling and hits", "O8.", 9, 44),
        ["O11"] = SubList("Drinks, by colour and hits", "O11.", 9, 44),
        ["O13"] = SubList("Number chocolates, numbered as they are placed", "O13.", 8, 50),
    };

    public void SetSubList(string obsKey) => ToggleSubList(subLists, obsKey);

    protected override void SelectItem(Node item)
    {
        base.SelectItem(item);
        SetSubList(item.Name);
    }

    protected override void Build()
    {
        base.Build();
        // The lists hang below Node and not below the grid, since OnFirstFrame hooks up every item
        // under the grid and would otherwise make this palette answer for the lists' items as
        // well.
        Node.With(subLists.Values.Select(list => list.Hidden()));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSubList(Manager.SelectedSpriteKey);
    }

    private static Node SubList(string title, string family, int columns, float size) =>
        new MapToolSelectObject(Menu, Items(columns, size, MapToolPictures.BlockCodesOf(family)), title).Node;
}
