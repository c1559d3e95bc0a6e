using Velmora.Game.Core;

namespace Velmora.Desktop;

/// <summary>What the command line asks for; null leaves the choice to the system.</summary>
internal sealed record LaunchOptions(
    string? DataFolder, string? Settings, string? Language, DateTime? Now, int? Seed,
    bool Offline, bool Software, SceneType FirstScene);
