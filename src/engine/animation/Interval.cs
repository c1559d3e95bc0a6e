namespace Velmora.Engine;

/// <summary>A range to draw a number from; a number, or a pair of numbers, converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float At(float t) => float.Lerp(Min, Max, t);
}
