namespace Velmora.Game.Core;

/// <summary>The kinds of banner that slide in at the top of the screen.</summary>
public enum BannerType { BannerNone = -1, BannerUpdate, GettingToken, CompleteQuest, Max }
