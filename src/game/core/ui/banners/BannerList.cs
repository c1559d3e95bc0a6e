namespace Velmora.Game.Core;

/// <summary>The template of each kind of banner.</summary>
public sealed class BannerList : Component
{
    private readonly Dictionary<BannerType, Func<Banner>> dicBannerList = new()
    {
        [BannerType.BannerUpdate] = () => new BannerUpdateNotification(),
    };

    public Banner Create(BannerType type) => dicBannerList[type]();
}
