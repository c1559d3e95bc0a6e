namespace Velmora.StandIns;

/// <summary>The outside services as they are shipped: all local, so that nothing leaves the machine.</summary>
public static class StandInServices
{
    /// <summary>Puts the local back end before the network and makes one of each service. The engine must run.</summary>
    public static OutsideServices Create()
    {
        Web.Use(new LocalBackend());
        var device = Stage.Add(new Node("Device"));
        var toasts = device.Add<Toasts>();
        return new()
        {
            Reachability = device.Add<Reachability>(),
            Notifications = device.Add(new LocalNotifications(toasts)),
            Toast = toasts,
            Browser = new Browser(toasts),
            Review = new StoreReview(),
            AdvertisingId = new AdvertisingId(),
            VideoAds = new HouseVideoAds(),
            DisplayAds = new HouseDisplayAds(),
            Consent = new LocalConsent(),
            Social = new TestSocialNetwork(),
            Store = new TestStore(),
            Analytics = new LocalAnalytics(),
            CrashReporting = new LocalCrashReporting(),
        };
    }
}
