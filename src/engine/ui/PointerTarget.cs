namespace Velmora.Engine;

/// <summary>
/// A component that the pointer can hit, by default anywhere in its node's rectangle. Only the frontmost is hit.
/// </summary>
public class PointerTarget : Component
{
    private static readonly List<PointerTarget> Running = [];

    /// <summary>Whether a drag that starts on this target, or on one below it that takes none, is this one's.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>The target that a press at that screen point would reach now, were input not locked.</summary>
    public static PointerTarget? At(Vector2 screen) => At(screen, null);

    internal static PointerTarget? At(Vector2 screen, Node? ignored)
    {
        // What has slid off the screen lies under the window's bars, where it must not be pressed.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
            return null;
        var scope = Canvas.TopExclusive?.Node;
        PointerTarget? found = null;
        foreach (var target in Running)
        {
            var node = target.Node;
            if ((scope is null || node.IsWithin(scope)) && (ignored is null || !node.IsWithin(ignored))
                && target.IsAt(screen) && (found is null || DrawOrder.IsInFront(node, found.Node)))
                found = target;
        }
        return found;
    }

    /// <summary>Whether a point of the node's own space is a hit.</summary>
    protected virtual bool Contains(Vector2 local) => Node.Rect.Contains(local);

    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal virtual void OnDragStart(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Something was let go over this target; its own drag ends after this.</summary>
    protected internal virtual void OnDrop(PointerEvent pointer) { }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private bool IsAt(Vector2 screen)
    {
        if (Camera.Showing(Node)?.ScreenToWorld(screen) is not { } world || Node.Matrix.GetDeterminant() == 0
            || !Contains(Node.ToLocal(world).AsVector2()))
            return false;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (!node.TakesPointer || (node.Get<Mask>() is not null && !node.Rect.Contains(node.ToLocal(world).AsVector2())))
                return false;
        }
        return true;
    }
}
