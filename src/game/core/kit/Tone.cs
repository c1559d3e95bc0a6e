namespace Velmora.Game.Core;

/// <summary>Green is for go, amber for spending, coral for leaving, blue for videos and plum for the rest.</summary>
public enum Tone { Green, Amber, Coral, Blue, Plum, Cream }
