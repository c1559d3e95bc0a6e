namespace Velmora.Playtest;

public sealed partial class Session
{
    private const int DragSteps = 6;

    /// <summary>The texts of all active labels.</summary>
    public IEnumerable<string> Texts =>
        Stage.FindAll<Label>().Where(label => label.Enabled && label.Text != "").Select(label => label.PlainText);

    /// <summary>Where the middle of a node is on the screen.</summary>
    public static Vector2 ScreenPointOf(Entity thing)
    {
        var node = thing.AsNode();
        var camera = Camera.Showing(node) ?? throw new PlaytestException($"No camera shows {node}.");
        return camera.WorldToScreen(node.ToWorld(node.Rect.Center.AsVector3()));
    }

    /// <summary>Whether a click on the middle of a node would now reach it, or something inside or round it.</summary>
    public static bool CanReach(Entity thing)
    {
        var node = thing.AsNode();
        return node.IsActive && Camera.Showing(node) is not null
            && (!Input.IsLocked || node.GetInParents<Canvas>() is { IsExclusive: true })
            && PointerTarget.At(ScreenPointOf(node)) is { } hit && (hit.Node.IsWithin(node) || node.IsWithin(hit.Node));
    }

    /// <summary>Whether some active label holds the text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The target of that node name that the pointer can reach now. The kit names a text button after its key.</summary>
    public PointerTarget? Reachable(string name) =>
        Stage.FindAll<PointerTarget>().FindLast(target => target.Node.Name == name && CanReach(target));

    /// <summary>Waits until a target of that name can be reached and has come to rest, and clicks it.</summary>
    public void Click(string name) => ClickWhenSteady(() => Reachable(name), $"\"{name}\" to be clickable");

    public void Click(Entity thing) => ClickWhenSteady(() => CanReach(thing) ? thing : null, $"{thing.AsNode()} to be clickable");

    public void Click(Vector2 screenPoint, Key button = Key.MouseLeft)
    {
        Input.QueueMove(screenPoint);
        Press(button);
    }

    public void Drag(Vector2 from, Vector2 to, Key button = Key.MouseLeft)
    {
        Input.QueueMove(from);
        Input.QueueKey(button, down: true);
        Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / DragSteps));
            Step();
        }
        Input.QueueKey(button, down: false);
        Step();
    }

    /// <summary>Presses and releases a key.</summary>
    public void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        PassUntil(() => Input.IsIdle);
    }

    public void Back() => Press(Key.Escape);

    public void Type(string text)
    {
        Input.QueueText(text);
        Press(Key.Enter);
    }

    private void ClickWhenSteady(Func<Entity?> find, string description)
    {
        // A bobbing button never rests, so slow movement counts as rest.
        const float steadyPixels = 1;
        var last = Vector2.PositiveInfinity;
        PassUntil(
            () =>
            {
                var (previous, thing) = (last, find());
                last = thing is null ? Vector2.PositiveInfinity : ScreenPointOf(thing);
                return Vector2.Distance(previous, last) < steadyPixels;
            },
            description: description);
        Click(last);
    }
}
