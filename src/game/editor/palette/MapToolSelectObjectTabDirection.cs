/*
 * Offers drop arrows with a lock each, followed by tools, some of which open a list. The
 * constructor fills the grid and hides the lists; a click then goes through SelectItem, which
 * picks the tool and flips the list stored under the item's name. Changing the lock of the arrow
 * last clicked here runs SelectItem again. The generator menus are handed in from outside, while
 * the other lists are palettes made here.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The palette of all that says how pieces travel. Six of its items open a menu or a sub-list.</summary>
public sealed class MapToolSelectObjectTabDirection : MapToolSelectObject
{
    /// <summary>How the name begins of a node that holds a drop arrow and its lock.</summary>
    public const string DirectionGroup = "GroupDirection";

    private const MapToolMainMenu.MenuType Menu = MapToolMainMenu.MenuType.Direction;

    private static readonly (string Key, string Caption)[] Tools =
    [
        ("G", "Refill"), ("GS", "Special"), ("BDS", "Start"), ("BDE", "Exit"), ("GateEnter", "Milk in"), ("GateExit", "Milk out"),
        ("Tutorial", "Tutorial"), ("Safe", "Safe"), ("Rail", "Rail"), ("ImgRail", "Belt"), ("ImgTunnel", "Tunnel"),
        ("ImgYarn", "Yarn"), ("ImgRibbon", "Ribbon"), (MapToolPictures.Eraser, "Eraser"),
    ];

    /// <summary>
    /// The position in this array is the direction's number and also the index that WithLock gives
    /// to OnValueChangedDropLock, so the order must stay that of DirectionKeys.
    /// </summary>
    private readonly MapToolItem[] ImageDropIcons =
        [.. MapToolPictures.DirectionKeys.Select((key, direction) => new MapToolItem(key, $"{(DropDirection)direction}"))];

    private readonly Dictionary<string, Node> subLists;

    /// <summary>
    /// Two constructors are needed because the base takes the grid as an argument and the body has
    /// to fill that same grid afterwards.
    /// </summary>
    public MapToolSelectObjectTabDirection(Node generatorMenu, Node generatorSpecialMenu)
        : this(Tiles(MapToolItem.PerRow), generatorMenu, generatorSpecialMenu) { }

    private MapToolSelectObjectTabDirection(Node grid, Node generatorMenu, Node generatorSpecialMenu) : base(Menu, grid)
    {
        // The items must be in the grid before the first frame, when the base class hooks up their
        // clicks. It searches all levels below the grid, so it also finds the arrows inside their
        // groups.
        grid.With(ImageDropIcons.Select(WithLock)).With(Tools.Select(tool => new MapToolItem(tool.Key, tool.Caption)));
        subLists = new()
        {
            ["G"] = generatorMenu,
            ["GS"] = generatorSpecialMenu,
            ["ImgRail"] = SubList("Rail pictures", MapToolPictures.KeysOf("RI")),
            ["ImgTunnel"] = SubList("Tunnels", MapToolPictures.KeysOf("TN")),
            ["ImgRibbon"] = SubList("Ribbons and knots", [.. MapToolPictures.KeysOf("RBN"), .. MapToolPictures.KeysOf("KNOT")]),
            ["ImgYarn"] = SubList("Yarn and its buttons", ["YARN", .. MapToolPictures.KeysOf("CBTN")]),
        };
        Node.With(subLists.Values.Select(list => list.Hidden()));
    }

    /// <summary>An arrow that is in hand is picked again, so that its key gains or loses the lock.</summary>
    public void OnValueChangedDropLock(int dropLockIndex)
    {
        if (selectedItem == ImageDropIcons[dropLockIndex].Node)
            SelectItem(selectedItem);
    }

    protected override void SelectItem(Node item)
    {
        base.SelectItem(item);
        // An arrow has no list of its own, so picking one closes whichever list is open.
        ToggleSubList(subLists, item.Name);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Manager.SelectedSpriteKey == "")
            return;
        // Sets the lists instead of flipping them, so coming back with "G" in hand shows its menu
        // even if it was open before. With no tool in hand the lists stay as they were.
        foreach (var (key, list) in subLists)
            list.SetActive(key == Manager.SelectedSpriteKey);
    }

    private static Node SubList(string title, IEnumerable<string> keys) =>
        new MapToolSelectObject(Menu, Items(8, 50, keys), title).Node;

    /// <summary>
    /// Wraps an arrow and its lock in a group of the arrow's own size, so that the grid lays it out
    /// like a plain tile. Group and toggle carry the arrow's key in their names, which ties each
    /// lock to its arrow.
    /// </summary>
    private Node WithLock(MapToolItem arrow, int index)
    {
        const float size = 24;
        var (shut, open) = (Pic("icons/lock", size).Node, Pic("icons/lock", size).Faded(0.4f).Node);
        open.IsGreyed = true;
        var toggle = new Toggle(_ => OnValueChangedDropLock(index)) { OnLook = shut, OffLook = open };
        return Group(arrow, toggle.Named($"Lock{arrow.Key}").Sized(size, size).With(shut, open).At(Anchors.TopRight, -11, -12))
            .Named(DirectionGroup + arrow.Key).Sized(arrow.Node.Size.X, arrow.Node.Size.Y);
    }
}
