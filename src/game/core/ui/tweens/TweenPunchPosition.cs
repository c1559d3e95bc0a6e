/*
 * Applies the punch to a node's world or local position. Reading and writing both follow
 * worldSpace, so from and the swing share one space.
 */
namespace Velmora.Game.Core;

/// <summary>A punch of the node's position.</summary>
public sealed class TweenPunchPosition : TweenPunch
{
    public bool worldSpace;

    public Vector3 position { get => value; set => this.value = value; }

    public override Vector3 value
    {
        get => worldSpace ? Node.Position : Node.LocalPosition;
        set
        {
            if (worldSpace)
                Node.Position = value;
            else
                Node.LocalPosition = value;
        }
    }

    /// <summary>
    /// A newly added tween starts in local space, while a reused one keeps its worldSpace setting.
    /// </summary>
    public static TweenPunchPosition Begin(Node node, float duration, Vector3 pos) =>
        Begin<TweenPunchPosition>(node, duration, pos);
}
