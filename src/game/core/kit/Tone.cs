namespace Velmora.Game.Core;

/// <summary>The colour of a button or bar: green for go, amber for spending, coral for leaving, blue for videos, plum for the rest.</summary>
public enum Tone { Green, Amber, Coral, Blue, Plum, Cream }
