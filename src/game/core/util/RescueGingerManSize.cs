namespace Velmora.Game.Core;

/// <summary>The footprint of a rescue figure, width by height in cells.</summary>
public enum RescueGingerManSize
{
    Null,
    Size1x2,
    Size2x1,
    Size2x4,
    Size4x2,
    Size3x6,
    Size6x3,
    Size4x8,
    Size8x4,
}
