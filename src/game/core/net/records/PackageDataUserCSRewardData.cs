namespace Velmora.Game.Core;

/// <summary>A message from support, with a gift.</summary>
public sealed class PackageDataUserCSRewardData
{
    public int nid;
    public string message = "";

    /// <summary>A <see cref="ServerItemIndex"/>.</summary>
    public int item_idx;

    public int item_count;
}
