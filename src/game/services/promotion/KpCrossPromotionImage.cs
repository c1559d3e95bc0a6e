namespace Velmora.Game.Services;

/// <summary>Shows one of the promotion's pictures, and only while there is a promotion.</summary>
public sealed class KpCrossPromotionImage : Component, IKpCrossPromotionObserver
{
    public KpXPMSource Source { get; set; }

    /// <summary>Shown only during a promotion.</summary>
    public Node? ActiveOrDeactiveObject { get; set; }

    public Image? TargetImage { get; set; }

    private static KpCrossPromotion Promotion => KpCrossPromotion.Instance;

    protected override void OnFirstFrame()
    {
        ActiveOrDeactiveObject?.SetActive(Promotion.IsShown);
        Promotion.AddObserver(this);
    }

    protected override void OnDestroy() => KpCrossPromotion.Existing?.RemoveObserver(this);

    public void SetImage()
    {
        if (!Promotion.IsShown)
            return;
        ActiveOrDeactiveObject?.SetActive(true);
        if (Promotion.GetTexture(Source) is { } picture)
            TargetImage?.Picture = picture;
    }

    public void OnPressDownloadButton() => Promotion.OnPressBanner(Source);
}
