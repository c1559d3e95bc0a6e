/*
 * Offers the cells, their tiles and the two region items, and shows the matching region panel
 * while its item is picked. Picking an item runs SelectItem, which turns the item's name into a
 * SubMenuType, and SetSubMenu switches both panels from that one value, so they never show
 * together. Build hides both, which agrees with the initial type of None.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The palette of cells and their tiles, whose last two items open the region sub-menus.</summary>
public sealed class MapToolSelectObjectTabSlot(Node ObjSubMenuPanelRotation, Node ObjSubMenuPanelMoving) : MapToolSelectObject(
    MapToolMainMenu.MenuType.Slot,
    Column(8,
        Heading("Cells and what lies on them"),
        Items(("SLOT", "Cell"), ("B1", "Rock 1"), ("B2", "Rock 2"), ("J", "Jelly"), ("MK", "Milk")),
        Heading("Regions"),
        Items((RotationKey, "Rotate"), (MovingKey, "Slide"))))
{
    /// <summary>
    /// Each text is both an item's name in the palette and a case in SelectItem, which is how the
    /// picked item finds its panel.
    /// </summary>
    private const string RotationKey = "Rotation", MovingKey = "Moving";

    public enum SubMenuType { None, Rotation, Moving }

    public SubMenuType CurrentSubMenuType { get; private set; }

    public void SetSubMenu(SubMenuType type)
    {
        CurrentSubMenuType = type;
        ObjSubMenuPanelRotation.SetActive(type == SubMenuType.Rotation);
        ObjSubMenuPanelMoving.SetActive(type == SubMenuType.Moving);
    }

    protected override void SelectItem(Node item)
    {
        base.SelectItem(item);
        SetSubMenu(
            item.Name switch { RotationKey => SubMenuType.Rotation, MovingKey => SubMenuType.Moving, _ => SubMenuType.None });
    }

    protected override void Build()
    {
        base.Build();
        Node.With(ObjSubMenuPanelRotation.Hidden(), ObjSubMenuPanelMoving.Hidden());
    }
}
