/*
 * Offers a later button, which only closes the popup, and a rating button, which closes it and
 * then opens the in-app review where that is enabled, or else the store's page.
 */
namespace KpBuildUp;

/// <summary>Asks the player to rate the game, after the first finished room.</summary>
public sealed class PopupRating : Popup
{
    private const int StarCount = 5;

    public void OnPressRating()
    {
        // A second press while the popup is closing would open the review or the store again.
        if (IsClosing)
            return;
        OnEventClose();
        if (UIManager.Instance.IsEnableAndroidInAppReview())
            UIManager.Instance.LaunchAndroidInAppReview();
        else
            Outside.Services.Browser.Open(UIManager.StoreURL);
    }

    protected override void Build()
    {
        // The list is made at once because the stars are used twice, in the row and as tween
        // objects; a lazy query would create new nodes for the second use.
        var stars = Enumerable.Range(0, StarCount).Select(_ => Pic("rooms/rating-star").Node).ToList();
        var later = TextButton(Tone.Plum, "POPUP_RATING_LATER", OnEventClose);
        var rate = GreenButton("POPUP_RATING_BUTTON", OnPressRating);
        Node.Add(MainView = Dialog(Title("POPUP_RATING_TITLE"), OnEventClose,
            Well(Row(6, stars)), Body("POPUP_RATING_DESC", 500, 104), Row(20, later, rate)));
        DefaultTweeningButtons.AddRange([later.Node, rate.Node]);
        ListTweenObjects.AddRange(stars);
    }
}
