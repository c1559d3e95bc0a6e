namespace Velmora.Game.Screens;

/// <summary>The parts that the top bar's four widgets share.</summary>
public static class TopBarLook
{
    public const float Spacing = 50;

    public static Vector2 IconPlace => new(-90, 4);

    /// <summary>One widget's room in the bar.</summary>
    public static Node Slot(params IEnumerable<Entity> parts) => Group(parts).Sized(190, 52);

    public static Image Pill(params IEnumerable<Entity> parts) => Pic("topbar/pill").With(parts);

    public static Image Icon(Picture picture) => Pic(picture, 64).At(IconPlace.X, IconPlace.Y);

    public static Label Number() => Ink(null, 26, 116).At(2, 2);

    public static Image Plus() => Pic("topbar/plus").At(84, 2);
}
