namespace Velmora.Game.Core;

/// <summary>The transitions that can cover a scene change.</summary>
public enum SceneChangeEffect { None = -1, Color, PaintRoller, Curtain, Max }
