namespace Velmora.Game.Core;

/// <summary>The moves added after losses in a row.</summary>
public sealed class DynamicBalance_Try : DynamicBalanceTable<DynamicBalance_TryData>;
