namespace Velmora.Game.Core;

/// <summary>One row of a balance table: twenty levels.</summary>
public abstract class DynamicBalanceRow
{
    public int step;

    /// <summary>The row's values in column order.</summary>
    public abstract int[] array { get; }
}
