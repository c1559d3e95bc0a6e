namespace Velmora.Engine;

/// <summary>
/// The root of an interface: a rectangle as large as the screen, with its middle at the origin, drawn in tree order.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private static readonly List<Canvas> Exclusive = [];

    /// <summary>
    /// While it is active it alone gets the pointer and the back key, even when input is locked, as a window of the system would.
    /// </summary>
    public bool IsExclusive { get; init; }

    /// <summary>What the back key does on an exclusive canvas.</summary>
    public Action? OnBack { get; set; }

    /// <summary>The camera on the canvas's own node, or else the one that draws its layer.</summary>
    public Camera Camera => Get<Camera>() ?? Camera.Showing(Node)
        ?? throw new InvalidOperationException($"No camera draws {Node}.");

    internal static Canvas? TopExclusive => Exclusive.Count > 0 ? Exclusive[^1] : null;

    /// <summary>
    /// A canvas on a layer of its own, with a camera at that depth. One world unit on it is one pixel of the screen.
    /// </summary>
    public static Canvas Create(string name, float depth, bool isExclusive = false) =>
        new Canvas { IsExclusive = isExclusive }.Named(name).And(new Camera(name, depth));

    protected override void Build() => Node.Size = Screen.Size;

    protected override void OnEnable()
    {
        if (IsExclusive)
            Exclusive.Add(this);
    }

    protected override void OnDisable() => Exclusive.Remove(this);
}
