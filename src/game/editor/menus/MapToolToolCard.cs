/*
 * Builds a side card once and afterwards changes only its three texts. Every late frame reads the
 * selected menu and key from MapToolManager and rewrites the texts when they differ from the state
 * last shown; the picture is handed in and stays as it is.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>Shows the tool in hand: the tab that it came from, its picture, its name and how to use it.</summary>
public sealed class MapToolToolCard(Image preview) : Component
{
    private const float TextWidth = SideWidth - 20;

    private readonly Label layer = Heading("", TextWidth).Aligned(Anchors.Center);
    private readonly Label name = Caption("", TextWidth, 18);
    private readonly Label advice = Note("", 3, TextWidth).Aligned(Anchors.Top);
    /// <summary>
    /// Starts with a null key, which differs even from the empty key of no tool, so the first late
    /// frame fills in the texts.
    /// </summary>
    private (MapToolMainMenu.MenuType, string?, bool) shown;

    protected override void Build() => Node.With(Sheet(SideWidth, 236,
        Column(6, layer, Patch(TileColor, 76, 76, 14).With(preview, Frame()), name, advice)));

    protected override void OnLateFrame()
    {
        var manager = MapToolManager.Instance;
        var (menu, key) = (manager.SelectedMenuType, manager.SelectedSpriteKey);
        // Belongs to the compared state because the flag can turn while the key stays "Rail", and
        // the advice must change with it.
        var waitsForRail = key == "Rail" && manager.isReadyNextRail;
        if (shown == (menu, key, waitsForRail))
            return;
        shown = (menu, key, waitsForRail);
        layer.Text = key == "" ? "Tool" : $"Painting: {MapToolMainMenu.TitleOf(menu)}";
        name.Text = MapToolHints.NameOf(key);
        advice.Text = waitsForRail ? "Now click the cell that it moves to." : MapToolHints.AdviceOn(menu, key);
    }
}
