namespace Velmora.Game.Services;

/// <summary>The promoted game's poster, with a button that opens its store page.</summary>
public sealed class PopupCrossPromotion : Popup
{
    protected override void Build()
    {
        var promotion = new KpCrossPromotionImage { Source = KpXPMSource.Popup, TargetImage = Pic(null, 480, 250) };
        Node.Add(MainView = Dialog(Title("CROSS_PROMOTION_TITLE"), OnEventClose,
            Well(Pressable(promotion.TargetImage, promotion.OnPressDownloadButton)),
            Body("CROSS_PROMOTION_TEXT", 520, 40),
            GreenButton("CROSS_PROMOTION_GET", promotion.OnPressDownloadButton, 300)).At(0, -24).And(promotion));
    }
}
