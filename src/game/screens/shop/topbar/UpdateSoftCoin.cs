/*
 * Supplies CurrencyCounter with the soft-coin balance and a hold flag of its own on UIManager.
 */
namespace Velmora.Game.Screens;

/// <summary>The top bar's soft-coin counter.</summary>
public sealed class UpdateSoftCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.SoftCoin;

    public override bool IsHeld { get => UIManager.holdOnUpdateSoftCoin; set => UIManager.holdOnUpdateSoftCoin = value; }
}
