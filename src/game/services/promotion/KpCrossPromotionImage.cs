namespace Velmora.Game.Services;

/// <summary>Shows one of the promotion's pictures, and only while there is a promotion.</summary>
public sealed class KpCrossPromotionImage : Component, IKpCrossPromotionObserver
{
    public KpXPMSource Source { get; set; }

    /// <summary>Shown only during a promotion.</summary>
    public Node? ActiveOrDeactiveObject { get; set; }

    public Image? TargetImage { get; set; }

    /// <summary>Shows the picture whatever episode the player is in, for a view that opens only once a promotion is due.</summary>
    public bool InEveryEpisode { get; init; }

    private static KpCrossPromotion Promotion => KpCrossPromotion.Instance;

    private bool IsDue => InEveryEpisode ? Promotion.IsEnable : Promotion.IsShown;

    protected override void OnFirstFrame()
    {
        ActiveOrDeactiveObject?.SetActive(IsDue);
        Promotion.AddObserver(this);
    }

    protected override void OnDestroy() => KpCrossPromotion.Existing?.RemoveObserver(this);

    public void SetImage()
    {
        if (!IsDue)
            return;
        ActiveOrDeactiveObject?.SetActive(true);
        if (Promotion.GetTexture(Source) is { } picture)
            TargetImage?.Picture = picture;
    }

    public void OnPressDownloadButton() => Promotion.OnPressBanner(Source);
}
