/*
 * Creates banners from BannerList, places them in the popup group and counts them; a banner that
 * has slid out calls Close through CloseBanner.
 */
namespace Velmora.Game.Core;

/// <summary>Opens banners and counts those on screen.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    private BannerList m_BannerList = null!;

    public int OpenedBannerCount { get; private set; }

    public Banner Open(BannerType type)
    {
        var banner = m_BannerList.Create(type);
        OpenedBannerCount++;
        PopupManager.Instance.ParentPopupGroup.With(banner);
        return banner;
    }

    /// <summary>
    /// Lowers the count only; the banner destroys its own node.
    /// </summary>
    public void Close() => OpenedBannerCount--;

    protected override void Build() => Node.With(m_BannerList = new BannerList());
}
