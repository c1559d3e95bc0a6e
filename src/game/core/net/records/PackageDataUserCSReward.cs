namespace Velmora.Game.Core;

/// <summary>The notices that wait for the player.</summary>
public sealed class PackageDataUserCSReward : PacketDataBase
{
    public PackageDataUserCSRewardData[]? user_notice;
}
