namespace Velmora.Game.Services;

/// <summary>Where the player's consent to ads stands.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }
