namespace Velmora.Game.Core;

/// <summary>An offer of the in-level booster store.</summary>
public sealed class PacketDataSpecItemData(int iid, int normal_cnt, int normal_price, int sale_rate, int mark)
{
    public int iid = iid;
    public int normal_cnt = normal_cnt;
    public int normal_price = normal_price;
    public int mark = mark;
    public int sale_rate = sale_rate;
}
