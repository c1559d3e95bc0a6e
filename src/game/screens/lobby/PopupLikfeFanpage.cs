/*
 * Shows a dialog whose button opens the fan page in the browser and, while the reward is due, also
 * pays 200 soft coins. Build lays the dialog out with the reward tag in place; OnFirstFrame then
 * reads the saved flag and hides the tag if the reward has gone. The press handler goes by the
 * copy of the flag taken there, so it pays only when that frame found the reward due.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>The link to the game's fan page; the first visit is rewarded.</summary>
public sealed class PopupLikfeFanpage : Popup
{
    private const string VisitedKey = "ClickFanPage";
    private const int RewardSoftCoins = 200;
    private const float TextXWithoutReward = 30;

    private Node ObjReward = null!;
    private Label TextButton = null!;
    private bool enableReward;

    public static bool IsRewardDue => !Prefs.GetBool(VisitedKey);

    public void OnEventPressLink()
    {
        if (enableReward)
            PayReward();
        Outside.Services.Browser.Open(Settings.Text("social.fanPage"));
    }

    protected override void Build()
    {
        var link = PillButton(Tone.Blue, OnEventPressLink, 380, ButtonHeight).Named("FAN_PAGE_BUTTON");
        link.Face!.With(
            Pic("lobby/fan-page", 64).At(-140, 4),
            TextButton = ButtonLabel(Tone.Blue, "FAN_PAGE_BUTTON", 140).At(-36, 4),
            ObjReward = Panel("lobby/tag", 116, 44, Pic("icons/soft-coin", 48).At(-46, 2),
                Outlined(null, 24, 70).Saying($"+{RewardSoftCoins}").At(14, 2)).At(110, 3).Node);
        Node.Add(MainView = Dialog(Title("FAN_PAGE_TITLE"), OnEventClose,
            Spotlit("mint", 520, 230, Vector2.Zero,
                Pic("chips/yellow", 70).At(-170, 40).Rotated(14), Pic("chips/green", 54).At(-136, -56).Rotated(-12),
                Pic("chips/purple", 66).At(168, -40).Rotated(-14), Pic("chips/orange", 54).At(146, 56),
                Pic("lobby/fan-page", 220).Floating()),
            Body("FAN_PAGE_DESC", 500, 70),
            link).At(0, -20));
        DefaultTweeningButtons.Add(link.Node);
    }

    protected override void OnFirstFrame()
    {
        enableReward = IsRewardDue;
        ObjReward.SetActive(enableReward);
        // Without the tag the label moves from x -36 to 30, into the room that the tag took up;
        // its height is kept.
        if (!enableReward)
            TextButton.At(TextXWithoutReward, TextButton.Node.AnchoredPosition.Y);
    }

    private void PayReward()
    {
        // Cleared first, so that another press on this popup opens the page without paying again;
        // the saved flag does the same for later popups.
        enableReward = false;
        Prefs.SetBool(VisitedKey, true);
        // The lobby sets this mark in OnCreate only, so it has to be hidden from here. Current is
        // null when another scene is on screen.
        SceneLobby.Current?.ObjRewardLikeFanPage.SetActive(false);
        OnEventClose();
        ShowReward(ServerItemIndex.SoftCoin, RewardSoftCoins);
        PlayerDataManager.Instance.RewardServerItem(
            ServerItemIndex.SoftCoin, RewardSoftCoins, AppEventManager.ItemEarnedBy.Fanpange_Reward);
    }
}
