/*
 * Holds a place in a room and checks it on the way in: Parse splits a viewBox text and hands its
 * numbers to Of, which throws unless they form a usable box.
 */
using System.Globalization;

namespace KpBuildUp;

/// <summary>A rectangle in a room's drawings, whose units are the pixels of the resting screen, y downwards.</summary>
public readonly record struct RoomBox(float X, float Y, float Width, float Height)
{
    private const float LongestSide = 2048;

    public static readonly RoomBox Screen = new(0, 0, 1280, 720);

    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public static RoomBox Parse(string viewBox) =>
        Of([.. viewBox.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(ParseNumber)]);

    /// <summary>
    /// Exactly four numbers pass, with both sides above 0 and at most 2048, so an empty text or a
    /// NaN side fails; x and y may be negative.
    /// </summary>
    public static RoomBox Of(float[] numbers) =>
        numbers is [var x, var y, > 0 and <= LongestSide and var width, > 0 and <= LongestSide and var height]
            ? new RoomBox(x, y, width, height)
            : throw new InvalidDataException($"'{string.Join(' ', numbers)}' is not a box within a room.");

    public override string ToString() => FormattableString.Invariant($"{X} {Y} {Width} {Height}");

    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
