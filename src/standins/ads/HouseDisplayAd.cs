/*
 * Draws a house ad at the ratio of the requested width to height. Show picks the tile or the strip
 * layout, scales it and adds it to the parent, and Destroy takes that node away again. Each layout
 * has a fixed width and derives its height from the ratio.
 */
namespace Velmora.StandIns;

/// <summary>A house ad as a picture of exactly the requested ratio: a tile, or a strip when it is much wider than high.</summary>
public sealed class HouseDisplayAd(HouseAd ad, float aspectRatio) : IDisplayAd
{
    private const float TileWidth = 250, StripWidth = 352, StripWidthAtScaleOne = 160;
    private const float NarrowestStrip = 3;

    private Node? view;

    public float AspectRatio => aspectRatio;

    /// <summary>
    /// At scale 1 a tile is 250 wide, while a strip is laid out 352 wide and shrunk by 160 / 352 to
    /// 160.
    /// </summary>
    public void Show(Node parent, float scale) => view = parent.Add(
        (aspectRatio < NarrowestStrip ? Tile().Scaled(scale) : Strip().Scaled(scale * StripWidthAtScaleOne / StripWidth))
        .Named("HouseDisplayAd").Node);

    public void Destroy() => view.Live()?.Destroy();

    private static Fill Tag() => new Fill(Palette.Gold) { CornerRadius = 5 }.Sized(44, 20).With(Ink("HOUSE_AD_TAG", 16, 42));

    private Image Tile()
    {
        var height = TileWidth / aspectRatio;
        return Panel(ad.Ground("square"), TileWidth, height,
            Pic(ad.Picture, height * 0.74f).At(0, height * 0.1f),
            Outlined(ad.NameKey, 28, TileWidth - 24).At(Anchors.Bottom, 0, 28),
            Tag().At(Anchors.TopLeft, 32, -20));
    }

    private Image Strip()
    {
        // A request of 320 by 50 has the ratio 6.4, which gives a height of 55 and a picture of
        // 51.
        var height = StripWidth / aspectRatio;
        return Panel(ad.Ground("strip"), StripWidth, height,
            Pic(ad.Picture, height - 4).At(Anchors.Left, 32),
            Outlined(ad.NameKey, 21, 190).At(12, 11),
            Outlined(ad.SloganKey, 16, 250).At(16, -13),
            Tag().At(Anchors.TopRight, -27, -15));
    }
}
