namespace Velmora.Game.Level;

/// <summary>The arrow under a cell where bring-down objects leave. It moves as the one at their entry does.</summary>
public sealed class AnimationBringdownExit : AnimationBringdownEntry;
