using static Velmora.Game.Services.AppEventManager;
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Base of the coin shop's cards, each of which ends in coins that fly into the top bar.</summary>
public abstract class CoinShopItem : Component
{
    public Vector2 CoinEffectOffset;

    protected Image ImageIcon = Pic(null);

    public PurchaseTypeOfPopup purchaseTypeOfPopup { get; protected set; }

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected void PayCoins(int coins, ItemEarnedBy earnedBy, Node source, Action? onLanded = null)
    {
        Player.RewardServerItem(ServerItemIndex.Coin, coins, earnedBy, Player.CurrentLevelNo, holdOnUpdateCoin: true);
        UIManager.Instance.ShowGetCoinEffect(source, CoinEffectOffset, Landed, coins);

        void Landed()
        {
            // The fly-in has put the bar back where the shop had it, though the back key has closed that.
            if (IsDestroyed)
                PopupShopCoin.PutTopBarBack();
            onLanded?.Invoke();
        }
    }

    /// <summary>The look of a row on the first page: the icon, the amount and a button, side by side.</summary>
    protected void BuildRow(string colour, Label amount, Button button) => Node.Sized(478, 120).With(
        Showcase(colour, 478, 120, ImageIcon.At(-156, 4).Scaled(0.86f), amount.At(-10, 2), button.At(146, 1)));
}
