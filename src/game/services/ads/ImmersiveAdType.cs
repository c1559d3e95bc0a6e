namespace Velmora.Game.Services;

/// <summary>The shape of a display ad. A <see cref="Rect"/> is a square that is shown from the first level on.</summary>
public enum ImmersiveAdType { BANNER, SQUARE, Rect }
