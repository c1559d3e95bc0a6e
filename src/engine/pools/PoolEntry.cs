namespace Velmora.Engine;

/// <summary>What a pool knows of an object that it made.</summary>
internal sealed class PoolEntry(Pool pool, string template, Node node)
{
    private readonly (Vector3 Position, Vector2 Scale, float Rotation, float Alpha) madeAs =
        (node.LocalPosition, node.Scale, node.Rotation, node.Alpha);

    public Pool Pool => pool;

    public string Template => template;

    public bool IsOut { get; set; }

    /// <summary>Counts the hand-outs, so that a delayed return can tell that its own is over.</summary>
    public int Use { get; set; }

    public void RestorePose() => (node.LocalPosition, node.Scale, node.Rotation, node.Alpha) = madeAs;
}
