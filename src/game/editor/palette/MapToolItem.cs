using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>A tile with a key's picture, named after the key. The status line names it while the pointer is over it.</summary>
public sealed class MapToolItem : Button
{
    /// <summary>How many captioned items fill a page's width.</summary>
    public const int PerRow = 6;

    private const float CaptionedSize = 68;

    public MapToolItem(string key, float size) => Dress(key, size, Pic(MapToolPictures.Table[key], size * 0.86f));

    public MapToolItem(string key, string caption) =>
        Dress(key, CaptionedSize, Pic(MapToolPictures.Table[key], 42).At(0, 10), Caption(caption, CaptionedSize - 2).At(0, -22));

    public string Key => Node.Name;

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        MapToolManager.Instance.TextPointedAt.Text = MapToolHints.NameOf(Key);
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        MapToolManager.Instance.TextPointedAt.Text = "";
    }

    private void Dress(string key, float size, params Entity[] content) =>
        Faced(this, Patch(TileColor, size, size).With(content)).Named(key);
}
