namespace Velmora.Game.Core;

/// <summary>The game's way to everything that is not the game: the device, and the services of other companies.</summary>
public static class Outside
{
    /// <summary>Set once, by <see cref="VelmoraGame.Start"/>.</summary>
    public static OutsideServices Services { get; internal set; } = null!;
}
