namespace Velmora.Game.Level;

/// <summary>What tells the kinds of crow apart, their behaviour aside.</summary>
public sealed record CrowBreed(
    CollectBlockType Goal,
    float BodyScale,
    float TakeOffDelay,
    SpawnStringGamePlayingType Hop,
    SpawnStringGamePlayingType Fright,
    SpawnStringGamePlayingType Flight);
