namespace Velmora.Engine;

/// <summary>The game's one seeded source of chance: the same seed gives the same game.</summary>
public static class Rng
{
    private static Random play = new(0);

    /// <summary>A second source for what is only seen or heard, so that looks never change the play.</summary>
    public static Random Looks { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => play.NextSingle();

    public static void Seed(int seed) => (play, Looks) = (new(seed), new(~seed));

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? play.Next(min, max) : min;

    public static float Range(float min, float max) => play.Range(min, max);

    public static float Range(this Random source, float min, float max) => float.Lerp(min, max, source.NextSingle());
}
