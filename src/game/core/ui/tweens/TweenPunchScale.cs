/*
 * Applies the punch to a node's flat scale, adding a z of 1 on reading and dropping z on writing.
 */
namespace Velmora.Game.Core;

/// <summary>A punch of the node's scale.</summary>
public sealed class TweenPunchScale : TweenPunch
{
    /// <summary>
    /// With from equal to to the gap is zero, so a tween left at these values holds the scale at 1.
    /// </summary>
    public TweenPunchScale() => from = to = Vector3.One;

    public Vector3 scale { get => value; set => this.value = value; }

    public override Vector3 value { get => new(Node.Scale, 1); set => Node.Scale = value.AsVector2(); }

    public static TweenPunchScale Begin(Node node, float duration, Vector3 scale) =>
        Begin<TweenPunchScale>(node, duration, scale);
}
