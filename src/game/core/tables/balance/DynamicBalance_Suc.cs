namespace Velmora.Game.Core;

/// <summary>The moves taken away after wins in a row.</summary>
public sealed class DynamicBalance_Suc : DynamicBalanceTable<DynamicBalance_SucData>;
