namespace Velmora.Engine;

/// <summary>What a host tells the engine at the start.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    /// <summary>JSON texts laid over the shipped settings, in order.</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    public string Language { get; init; } = "en";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public bool Offline { get; init; }

    /// <summary>Null where there is no desktop.</summary>
    public IDesktop? Desktop { get; init; }
}
