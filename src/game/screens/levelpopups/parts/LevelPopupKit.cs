using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Game.Screens;

/// <summary>What the popups round a level have in common.</summary>
public static class LevelPopupKit
{
    /// <summary>Moves that a rewarded video is worth, before a level or after losing it.</summary>
    public const int MovesForVideo = 3;

    /// <summary>A label that shows a key's text with a number in its "{0}".</summary>
    public static Label Counting(this Label label, string key, int number)
    {
        LocalizingStringManager.Instance.SetLangValue(label, key);
        return label.Saying(label.Text.Replace("{0}", number.ToString()));
    }

    public static Node VideoButton(string key, int number, Action onClick, float width = ButtonWidth) =>
        PillButton(Tone.Blue, onClick, width, ButtonHeight, Pic("icons/video", 52),
            ButtonLabel(Tone.Blue, null, width - 96).Counting(key, number))
            .Named("Video").Node;

    public static Node MovesForVideoButton(Action onClick) => VideoButton("BUTTON_EXTRA_MOVES", MovesForVideo, onClick);

    /// <summary>A button that spends coins: what it does, a coin and the price.</summary>
    public static Node PriceButton(string key, Label price, Action onClick) => PillButton(
        Tone.Amber, onClick, 300, ButtonHeight, ButtonLabel(Tone.Amber, key, 130), Pic("icons/coin", 48), price).Named(key).Node;

    /// <summary>Plays a rewarded video and, if the player sees it through, reports that and hands out the reward.</summary>
    public static void ShowVideo(AdAccessedBy place, Action reward) => AdNetworkManager.Instance.ShowRewardAVIAd(isEarned =>
    {
        if (!isEarned)
            return;
        UIManager.Instance.HideLoading();
        AppEventManager.Instance.SendAppEventAdCompleteSimple(place);
        reward();
    });

    /// <summary>Whether the player has the coins. One who has not is taken to the coin shop.</summary>
    public static bool CanAffordOrOpenShop(int price, CoinCategory category)
    {
        if (PlayerDataManager.Instance.Coin >= price)
            return true;
        (m_TempBox.coinCategory, m_TempBox.adAccessedBy) = (category, AdAccessedBy.Coin_Store_Automatic_Popup);
        PopupManager.Instance.OpenPopupShopCoin();
        return false;
    }

    /// <summary>Brings a main character's place up from below the screen.</summary>
    public static Tween SpringUp(this Node place, float seconds)
    {
        const float belowScreen = -972;
        var home = place.AnchoredPosition;
        return place.At(home.X, belowScreen).MoveAnchoredY(home.Y, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Gives a main character back to its pool and forgets it, for it may soon stand somewhere else.</summary>
    public static void Dismiss(ref Node? character)
    {
        GamePools.PoolChar?.Despawn(character);
        character = null;
    }
}
