namespace Velmora.Game.Level;

/// <summary>What each kind of crush is worth.</summary>
public sealed class ScoreManager : MonoSingleton<ScoreManager>
{
    /// <summary>The points for each extra chip of a match.</summary>
    public const int baseBlockScore = 20;

    /// <summary>By <see cref="ScoreType"/>.</summary>
    private readonly int[] scoreArray =
    [
        60, 60,
        120, 200, 120, 200,
        120, 200, 120, 200,
        240, 240, 320, 520, 320, 240, 520, 400, 600, 800,
        3000, 4000,
    ];

    public int GetScoreUnit(ScoreType scoreType) => scoreType == ScoreType.None ? 0 : scoreArray[(int)scoreType];
}
