namespace Velmora.Game.Level;

/// <summary>What tells the kinds of crow apart, their behaviour aside.</summary>
public sealed record CrowBreed(CollectBlockType Goal, string Look, Color Plumage, float BodyScale, float TakeOffDelay)
{
    public required SpawnStringGamePlayingType Hop { get; init; }

    public required SpawnStringGamePlayingType Fright { get; init; }

    public required SpawnStringGamePlayingType Flight { get; init; }

    public string Picture(string pose = "") => $"blockers/crow:{Look} {pose}";
}
