namespace Velmora.Game.Core;

public static partial class Utils
{
    /// <summary>For that many scaled seconds, keeps the node's up axis pointing the way that it moves.</summary>
    public static IEnumerator<Wait> LookAtTarget(Node objThrowItem, float throwFlyingTime)
    {
        for (var elapsed = 0f; elapsed < throwFlyingTime; elapsed += Clock.Delta)
        {
            var before = objThrowItem.Position;
            yield return Wait.NextStep;
            var motion = (objThrowItem.Position - before).AsVector2();
            if (motion != Vector2.Zero)
                objThrowItem.Rotation += motion.Angle() - Vector2.UnitY.Angle() - objThrowItem.WorldRotation;
        }
    }

    /// <summary>Where on a canvas a point of the main camera's world appears.</summary>
    public static Vector3 WorldToUISpace(Canvas canvas, Vector3 worldPos) => Camera.Main is { } main
        ? canvas.Camera.ScreenToWorld(main.WorldToScreen(worldPos)).WithZ(canvas.Node.Position.Z)
        : worldPos;

    /// <summary>Turns on every sprite under the node, those of inactive children too.</summary>
    public static void EnableAllSpriteRenderer(Node? node)
    {
        foreach (var sprite in node.Live()?.GetAllInChildren<Sprite>() ?? [])
            sprite.Enabled = true;
    }

    /// <summary>Turns off the sprites of the node and of its active children.</summary>
    public static void DisableAllSpriteRenderer(Node? node)
    {
        foreach (var part in WithActiveChildren(node))
            part.Get<Sprite>()?.Enabled = false;
    }

    /// <summary>Hands the node and its active children to the cameras of a layer.</summary>
    public static void SetLayers(Node? node, string layer)
    {
        foreach (var part in WithActiveChildren(node))
            part.Layer = layer;
    }

    private static IEnumerable<Node> WithActiveChildren(Node? node) =>
        node ? node.Children.Where(child => child.ActiveSelf).SelectMany(WithActiveChildren).Prepend(node) : [];
}
