namespace Velmora.Game.Services;

/// <summary>A kind of video ad, named as the maker's app-event service expects it.</summary>
public enum AdType { rewarded, interstitial }
