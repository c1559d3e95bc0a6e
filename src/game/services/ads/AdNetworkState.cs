namespace Velmora.Game.Services;

/// <summary>How a rewarded video ended since the last poll.</summary>
public enum AdNetworkState { None, Closed, Failed, Rewarded }
