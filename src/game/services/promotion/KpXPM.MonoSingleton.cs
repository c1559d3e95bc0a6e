namespace KpXPM;

/// <summary>The cross-promotion client's singleton base. It behaves as the game's own does.</summary>
public abstract class MonoSingleton<T> : Velmora.Game.Core.MonoSingleton<T> where T : MonoSingleton<T>, new();
