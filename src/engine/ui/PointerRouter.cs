/*
 * Tracks one hovered target and at most one press, with the drag that may grow out of it, in
 * static fields. Follow refreshes the hover and moves the drag, Press takes the hovered target as
 * the pressed one, and Release picks a drop or a click before EndPress clears the press. A press
 * therefore lands on what the last hover test found.
 */
namespace Velmora.Engine;

/// <summary>Turns the pointer's moves and presses into the hovers, clicks, drags and drops of the interface.</summary>
internal static class PointerRouter
{
    /// <summary>
    /// Measured from the press point: a move of (6, 5), about 7.8, starts no drag, but (6, 6),
    /// about 8.5, does.
    /// </summary>
    private const float DragThreshold = 8;

    // Things move under a resting pointer too, but that need not be noticed at once.
    private const int StepsBetweenHoverTests = 8;

    private static PointerTarget? hovered;
    private static PointerTarget? pressed;
    private static PointerTarget? dragged;
    private static Key? button;
    private static Vector2 pressPoint;

    private static bool IsLocked => Input.IsLocked && Canvas.TopExclusive is null;

    public static void Follow(bool hasMoved, bool isUrgent)
    {
        if (IsLocked)
        {
            EndPress();
            Hover(null);
            return;
        }
        // Dragging comes first, so that a drag begun by this move is already ignored by the hover
        // test below, which then finds the target underneath for a drop.
        if (hasMoved && button == Key.MouseLeft)
            Drag();
        if (hasMoved || isUrgent || Clock.Step % StepsBetweenHoverTests == 0)
            Hover(PointerTarget.At(Input.Pointer, dragged?.Node));
    }

    public static void Press(Key key)
    {
        if (IsLocked || button is not null)
            return;
        (button, pressed, pressPoint) = (key, hovered, Input.Pointer);
        if (TextInput.Focused != pressed)
            TextInput.Focused?.Blur();
        pressed?.OnPointerDown(EventFor(pressed));
    }

    public static void Release(Key key)
    {
        if (key != button)
            return;
        try
        {
            if (dragged is not null)
                hovered?.OnDrop(EventFor(hovered));
            else if (pressed is { IsRunning: true } && pressed == hovered && key == Key.MouseLeft)
                pressed.OnPointerClick(EventFor(pressed));
        }
        finally
        {
            // Runs even if a handler throws; otherwise the button would stay set and Press would
            // refuse all later ones.
            EndPress();
        }
    }

    public static void Scroll(float notches) => hovered?.Node.GetInParents<ScrollView>()?.Scroll(notches);

    private static void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;
        (var left, hovered) = (hovered, target);
        left.Live()?.OnPointerExit(EventFor(left!));
        target?.OnPointerEnter(EventFor(target));
    }

    private static void Drag()
    {
        if (dragged is null && pressed is { IsRunning: true } && Vector2.Distance(Input.Pointer, pressPoint) >= DragThreshold)
        {
            dragged = DragTakerOf(pressed.Node);
            // Starts from the press point, not the current one, so the distance covered before the
            // threshold counts as part of the drag.
            dragged?.OnDragStart(EventFor(dragged, pressPoint));
        }
        if (dragged is { IsRunning: true })
            dragged.OnDrag(EventFor(dragged));
    }

    private static PointerTarget? DragTakerOf(Node? node) => node is null
        ? null
        : node.Components.OfType<PointerTarget>().FirstOrDefault(target => target.IsRunning && target.TakesDrags)
            ?? DragTakerOf(node.Parent);

    private static void EndPress()
    {
        var (wasPressed, wasDragged) = (pressed.Live(), dragged.Live());
        // EventFor reads the button and the dragged node, so both events are built before the
        // fields are cleared. The callbacks come after, when a new press is already possible.
        var (up, end) = (wasPressed is null ? default : EventFor(wasPressed),
            wasDragged is null ? default : EventFor(wasDragged));
        (pressed, dragged, button) = (null, null, null);
        wasPressed?.OnPointerUp(up);
        wasDragged?.OnDragEnd(end);
    }

    private static PointerEvent EventFor(PointerTarget target, Vector2? at = null)
    {
        var screen = at ?? Input.Pointer;
        var world = Camera.Showing(target.Node)?.ScreenToWorld(screen) ?? default;
        return new(screen, world, button, dragged is { IsRunning: true } ? dragged.Node : null);
    }
}
