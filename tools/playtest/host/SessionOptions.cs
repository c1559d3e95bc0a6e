namespace Velmora.Playtest;

/// <summary>How a game without a window starts.</summary>
public sealed record SessionOptions
{
    /// <summary>A plain day, outside every event.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 12, 10, 0, 0);

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public bool Offline { get; init; }

    /// <summary>JSON laid over the shipped settings.</summary>
    public string Settings { get; init; } = "{}";

    public SceneType FirstScene { get; init; } = SceneType.Title;

    /// <summary>
    /// Runs once the engine is up and before the game starts: the place to prepare a save with <see cref="Prefs"/>.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>Puts other services in place of the stand-ins.</summary>
    public Func<OutsideServices, OutsideServices>? Services { get; init; }
}
