namespace Velmora.Game.Services;

/// <summary>What a rewarded ad pays.</summary>
public enum AdRewardType
{
    Life, BonusLevelKey, PlayWithItem, Coin, PreBooster, Package, ViralTime, OneCoin, Help, Star, SpecificTime, GuestBonus,
    MessageLife, Spin, StartMove3,
}
