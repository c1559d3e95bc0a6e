namespace Velmora.Game.Screens;

/// <summary>Moves or boosters on their way to the HUD; they are granted as they land.</summary>
/// <param name="Continues">The level was lost, and goes on once the moves are there.</param>
public sealed record ThrownItem(SpawnStringEffectType Effect, int Count, AppEventManager.ItemEarnedBy EarnedBy, bool Continues);
