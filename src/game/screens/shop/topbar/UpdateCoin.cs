/*
 * Supplies CurrencyCounter with the coin balance and a hold flag shared statically through
 * UIManager.
 */
namespace Velmora.Game.Screens;

/// <summary>The top bar's coin counter.</summary>
public sealed class UpdateCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.Coin;

    public override bool IsHeld { get => UIManager.holdOnUpdateCoin; set => UIManager.holdOnUpdateCoin = value; }
}
