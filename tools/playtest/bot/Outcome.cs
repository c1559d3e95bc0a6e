namespace Velmora.Playtest;

/// <summary>How one play of a level ended.</summary>
public enum Outcome { Won, Lost, Stall, Error }
