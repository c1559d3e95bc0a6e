namespace Velmora.Game.Editor;

/// <summary>A thin bar beside a list that shows which part of it is in view, while it is too long for its window.</summary>
public sealed class MapToolScrollMark(ScrollView list) : Component
{
    private const float Width = 5;

    private readonly Fill thumb = MapToolKit.Patch(MapToolKit.Muted, Width, 0, Width / 2);

    protected override void Build() => Node.Sized(list.Node.Size.X, list.Node.Size.Y).With(list, thumb.Pivoted(Anchors.Top));

    protected override void OnLateFrame()
    {
        var height = Node.Size.Y;
        var share = height / (height + list.MaxOffset);
        thumb.Enabled = list.MaxOffset > 0;
        thumb.Node.Size = new(Width, height * share);
        thumb.Node.AnchoredPosition =
            new(Node.Size.X / 2 + Width, height / 2 - Math.Clamp(list.Offset, 0, list.MaxOffset) * share);
    }
}
