using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>
/// A palette: a grid of items, of which a click makes one the tool in hand. It serves as a tab's page or as a sub-list.
/// </summary>
/// <param name="layoutGroup">The node below which the palette's items lie.</param>
public class MapToolSelectObject(MapToolMainMenu.MenuType menuType, Node layoutGroup, string? title = null) : Component
{
    private const float IdleFrameAlpha = 0.35f;

    private readonly Node ObjSelectedObject = Frame().Hidden().Node;

    /// <summary>The item that was last clicked in this palette.</summary>
    protected Node? selectedItem { get; private set; }

    protected static MapToolManager Manager => MapToolManager.Instance;

    /// <summary>Picks the item; with Shift or Control held it is looked up on the search page instead.</summary>
    public void OnPointerClick(Node item)
    {
        selectedItem = item;
        if (Input.IsHeld(Key.Shift) || Input.IsHeld(Key.Control))
        {
            MapToolSearchPage.Open(Input.IsHeld(Key.Shift) ? "obs" : "drop", item.Name);
            return;
        }
        item.Add(ObjSelectedObject).SetActive(true);
        SelectItem(item);
    }

    protected virtual void SelectItem(Node item) => Manager.OnSelectItem(menuType, item);

    /// <summary>Flips the sub-list of that key, and hides the others.</summary>
    protected static void ToggleSubList(Dictionary<string, Node> subLists, string key)
    {
        foreach (var (ownKey, list) in subLists)
            list.SetActive(ownKey == key && !list.ActiveSelf);
    }

    protected override void Build() => Node.Stacked(title is null ? null : Heading(title), layoutGroup, ObjSelectedObject);

    protected override void OnFirstFrame()
    {
        foreach (var item in layoutGroup.GetAllInChildren<MapToolItem>())
            item.OnClick += () => OnPointerClick(item.Node);
    }

    protected override void OnEnable()
    {
        if (selectedItem?.Name != Manager.SelectedSpriteKey)
            ObjSelectedObject.SetActive(false);
    }

    // A palette and its sub-list can both show a frame: only that of the tool in hand is bright.
    protected override void OnLateFrame()
    {
        var key = Manager.SelectedSpriteKey.AsSpan();
        var withoutLock = key is ['D', _, 'L'] ? key[..2] : key;
        var isInHand = Manager.SelectedMenuType == menuType && withoutLock.SequenceEqual(ObjSelectedObject.Parent!.Name);
        ObjSelectedObject.Alpha = isInHand ? 1 : IdleFrameAlpha;
    }
}
