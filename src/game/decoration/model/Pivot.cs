namespace KpBuildUp;

/// <summary>The edge about which a room object bounces.</summary>
public enum Pivot
{
    CENTER = 0,
    LEFT = 1,
    RIGHT = 2,
    TOP = 3,
    BOTTOM = 4,
}
