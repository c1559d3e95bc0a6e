/*
 * Writes a node's position back with only x replaced, in world or local space; AddLocalPositionX
 * starts from the current local x, so repeated calls add up.
 */
namespace quillon;

/// <summary>Moves a node along x alone.</summary>
public static class TransformExtension
{
    public static void SetPositionX(this Node node, float x) => node.Position = node.Position.WithX(x);

    public static void SetLocalPositionX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void AddLocalPositionX(this Node node, float dx) => node.SetLocalPositionX(node.LocalPosition.X + dx);
}
