namespace Velmora.Game.Services;

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult { Completed, Cancelled, Failed }
