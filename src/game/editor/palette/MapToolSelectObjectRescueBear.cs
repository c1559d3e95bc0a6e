using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>The palette of rescue figures, by size.</summary>
public sealed class MapToolSelectObjectRescueBear() : MapToolSelectObject(
    MapToolMainMenu.MenuType.Collect,
    Items([.. MapToolPictures.FigureKeys.Select(key => (key, $"{key[2]} x {key[3]}")), (MapToolPictures.Eraser, "Eraser")]),
    "Figures to hide on the board")
{
    /// <summary>Every size is previewed by the one general picture.</summary>
    protected override void SelectItem(Node item)
    {
        Manager.OnSelectItem(MapToolMainMenu.MenuType.Collect, item.Name is ['R', 'B', ..] ? "RB" : item.Name);
        Manager.SelectedSpriteKey = item.Name;
    }
}
