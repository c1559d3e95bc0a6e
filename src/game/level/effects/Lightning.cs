/*
 * Draws a line whose ends follow two nodes each frame, while the bends between them are rolled
 * anew at a fixed rate. CreateLightning sets the ends and the point arrays, then OnFrame moves the
 * points until an end is lost or Remove is called. Both ways lead to the same fade, after which
 * the node is destroyed.
 */
namespace Velmora.Game.Level;

/// <summary>A flickering bolt between two objects. It fades away when either is gone.</summary>
public sealed class Lightning : Component
{
    /// <summary>How often a second the bends jump.</summary>
    private const float frequency = 20;
    private const float FadeTime = 0.3f;
    private const float Jitter = 0.1f;

    public Node? start, end;

    private readonly Line line = new() { Width = 7, SortingOrder = 70, IsAdditive = true };
    private Vector3[] bendPoint = [];
    /// <summary>
    /// Far enough in the past for the first frame to roll the bends at once.
    /// </summary>
    private float lastTime = -100;
    private bool destroing;

    public static Lightning CreateLightning(int bend, Node start, Node end, Color color)
    {
        var bolt = ContentAssistant.main.GetItem<Lightning>(nameof(Lightning));
        bolt.Node.SetParent(BoardManager.main.slotGroup);
        bolt.Node.LocalPosition -= Vector3.UnitZ;
        (bolt.start, bolt.end, bolt.bendPoint) = (start, end, new Vector3[bend]);
        (bolt.line.Color, bolt.line.Points) = (color, new Vector3[bend + 2]);
        // Sets the points now, so that the new line does not wait for its first frame with all of
        // them at zero.
        bolt.OnFrame();
        return bolt;
    }

    public void Remove()
    {
        // OnFrame calls this again on each frame of the fade, so the flag lets only the first call
        // start it.
        if (!destroing)
            Node.FadeTo(0, FadeTime).OnComplete(Node.Destroy);
        destroing = true;
    }

    protected override void Build() => Node.Add(line);

    protected override void OnFrame()
    {
        if (destroing || start is not { IsActive: true } || end is not { IsActive: true })
        {
            Remove();
            return;
        }

        var (a, b) = (start.Position, end.Position);
        if (Clock.Time > lastTime + 1 / frequency)
        {
            lastTime = Clock.Time;
            var reach = Vector3.Distance(a, b) * Jitter;
            for (var i = 0; i < bendPoint.Length; i++)
                bendPoint[i] = new(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach), 0);
        }
        (line.Points[0], line.Points[^1]) = (a, b);
        // Spaces the bends evenly before shifting them: three bends sit at 1/4, 2/4 and 3/4 of the
        // way.
        for (var i = 1; i <= bendPoint.Length; i++)
            line.Points[i] = Vector3.Lerp(a, b, i / (bendPoint.Length + 1f)) + bendPoint[i - 1];
    }
}
