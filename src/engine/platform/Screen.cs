namespace Velmora.Engine;

/// <summary>The screen that the game sees, whatever the window's size. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    public static Rect SafeArea => new(Vector2.Zero, Size);
}
