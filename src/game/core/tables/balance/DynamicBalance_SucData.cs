namespace Velmora.Game.Core;

/// <summary>The moves taken away after 1 to 10 wins.</summary>
public sealed class DynamicBalance_SucData : DynamicBalanceRow
{
    public int suc_1, suc_2, suc_3, suc_4, suc_5, suc_6, suc_7, suc_8, suc_9, suc_10;

    public override int[] array => [suc_1, suc_2, suc_3, suc_4, suc_5, suc_6, suc_7, suc_8, suc_9, suc_10];
}
