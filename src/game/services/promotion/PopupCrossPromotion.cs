namespace Velmora.Game.Services;

/// <summary>The promoted game's poster, with a button that opens its store page.</summary>
public sealed class PopupCrossPromotion : Popup
{
    protected override void Build()
    {
        // The heart shop opens this in any room, so its poster does not wait for the lobby's episodes.
        var promotion = new KpCrossPromotionImage
        {
            Source = KpXPMSource.Popup, TargetImage = Pic(null, 480, 250), InEveryEpisode = true,
        };
        Node.Add(MainView = Dialog(Title("CROSS_PROMOTION_TITLE"), OnEventClose,
            Well(Pressable(promotion.TargetImage, promotion.OnPressDownloadButton)),
            Body("CROSS_PROMOTION_TEXT", 520, 40),
            GreenButton("CROSS_PROMOTION_GET", promotion.OnPressDownloadButton, 300)).At(0, -24).And(promotion));
    }
}
