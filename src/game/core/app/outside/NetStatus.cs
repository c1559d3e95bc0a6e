namespace Velmora.Game.Core;

/// <summary>What is known of the network. Everything but <see cref="Offline"/> counts as online.</summary>
public enum NetStatus { Offline, PendingVerification, Error, Mismatch, NetVerified }
