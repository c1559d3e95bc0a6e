namespace Velmora.Game.Services;

/// <summary>Tells the player that a purchase did not go through.</summary>
public sealed class PopupInAppPurchaseFailed : PopupCommon
{
    protected override void Build() => BuildWindow("POPUP_PURCHASE_FAILED_TITLE", "POPUP_PURCHASE_FAILED_DESC",
        Pic("lobby/coin-shop", 150).With(Pic("boosters/miss", 72).At(62, -40)), OKButton());
}
