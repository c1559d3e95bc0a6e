/*
 * Lists its columns from try_0, so that a loss count is itself the index: two losses read try_2.
 */
namespace Velmora.Game.Core;

/// <summary>The moves added after 0 to 10 losses.</summary>
public sealed class DynamicBalance_TryData : DynamicBalanceRow
{
    public int try_0, try_1, try_2, try_3, try_4, try_5, try_6, try_7, try_8, try_9, try_10;

    public override int[] array => [try_0, try_1, try_2, try_3, try_4, try_5, try_6, try_7, try_8, try_9, try_10];
}
