namespace Velmora.Game.Screens;

/// <summary>The screen shape that a HUD layout is made for.</summary>
public enum OrientationType { Portrait, Landscape }
