namespace Velmora.Game.Services;

/// <summary>A kind of promotion picture.</summary>
public enum KpXPMSource { Icon, Banner, Popup }
