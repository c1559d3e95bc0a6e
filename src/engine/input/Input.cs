namespace Velmora.Engine;

/// <summary>
/// The pointer and the keys. The host queues what happens; each press and each release is then seen in exactly one step,
/// at the position where it happened. While an exclusive <see cref="Canvas"/> shows, the game sees none of it.
/// </summary>
public static class Input
{
    private static readonly Queue<Change> Queued = [];
    private static readonly HashSet<Key> Held = [];
    private static Change changed;
    private static bool isCaptured;

    private enum Kind { None, Move, Press, Release, Wheel, Text }

    /// <summary>The pointer on the screen.</summary>
    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Stops the interface from answering the pointer. The keys and buttons can still be read here.</summary>
    public static bool IsLocked { get; set; }

    /// <summary>The back key: Escape, on its release.</summary>
    public static bool BackReleased => WasReleased(Key.Escape);

    /// <summary>Whether every queued change has been seen.</summary>
    public static bool IsIdle => Queued.Count == 0;

    public static bool IsHeld(Key key) => !isCaptured && Held.Contains(key);

    public static bool WasPressed(Key key) => !isCaptured && changed.Kind == Kind.Press && changed.Key == key;

    public static bool WasReleased(Key key) => !isCaptured && changed.Kind == Kind.Release && changed.Key == key;

    public static void QueueMove(Vector2 screenPoint) => Queued.Enqueue(new(Kind.Move, Point: screenPoint));

    public static void QueueKey(Key key, bool down) => Queued.Enqueue(new(down ? Kind.Press : Kind.Release, key));

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public static void QueueWheel(float notches) => Queued.Enqueue(new(Kind.Wheel, Point: new(0, notches)));

    public static void QueueText(string text) => Queued.Enqueue(new(Kind.Text, Text: text));

    internal static void Advance()
    {
        var exclusive = Canvas.TopExclusive;
        isCaptured = exclusive is not null;
        changed = default;
        var hasMoved = false;
        while (changed.Kind == Kind.None && Queued.TryPeek(out var next))
        {
            // A quick swipe must be seen held at its far end for a step before it is let go.
            if (hasMoved && next.Kind == Kind.Release)
                break;
            Queued.Dequeue();
            hasMoved |= next.Kind == Kind.Move && next.Point != Pointer;
            Apply(next);
        }
        Dispatch(exclusive, hasMoved);
    }

    private static void Apply(Change change)
    {
        if (change.Kind == Kind.Move)
            Pointer = change.Point;
        else if (change.Kind != Kind.Release || Held.Remove(change.Key))
            changed = change;
        if (change.Kind == Kind.Press)
            Held.Add(change.Key);
    }

    private static void Dispatch(Canvas? exclusive, bool hasMoved)
    {
        try
        {
            PointerRouter.Follow(hasMoved, isUrgent: changed.Kind != Kind.None);
            switch (changed)
            {
                case { Kind: Kind.Press, Key: Key.MouseLeft or Key.MouseRight }: PointerRouter.Press(changed.Key); break;
                case { Kind: Kind.Release, Key: Key.MouseLeft or Key.MouseRight }: PointerRouter.Release(changed.Key); break;
                case { Kind: Kind.Release, Key: Key.Escape }: exclusive?.OnBack?.Invoke(); break;
                case { Kind: Kind.Press }: TextInput.Focused?.Press(changed.Key); break;
                case { Kind: Kind.Text }: TextInput.Focused?.Type(changed.Text); break;
                case { Kind: Kind.Wheel }: PointerRouter.Scroll(changed.Point.Y); break;
            }
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }

    private readonly record struct Change(Kind Kind, Key Key = default, Vector2 Point = default, string Text = "");
}
