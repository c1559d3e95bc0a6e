/*
 * Runs the ad start-up as a chain of callbacks: platform, consent, immersive ads, then the
 * caller's completed action. Each step starts only from the previous one's callback, so no display
 * ad is requested before the consent check has ended, with or without an error.
 */
using Darvo.Consent;

namespace Velmora.Game.Services;

/// <summary>The one-time chain that starts the ad platform, settles consent and requests the first display ads.</summary>
public static class AdsStartUp
{
    private static IDisplayAds Ads => Outside.Services.DisplayAds;

    public static void Run(string testDeviceId, Action completed)
    {
        Ads.SetTestDeviceIds([testDeviceId]);
        Ads.Initialize(OnPlatformStarted);

        void OnPlatformStarted(string status)
        {
            Log.Info($"[ImmersiveAd] ======Mobile Ads Initailized======== : {status}");
            ConsentManager.CheckConsentInformation(OnConsentSettled);
        }

        void OnConsentSettled()
        {
            Log.Info("[ImmersiveAd] ======CheckConsentInformation========");
            Ads.InitializeImmersive(OnImmersiveStarted);
        }

        void OnImmersiveStarted()
        {
            Log.Info("[ImmersiveAd] ======ImmersiveInGameDisplayAd.Initialize========");
            // Init only requests the ads, so completed does not wait for them to load.
            ImmersiveAdManager.Instance.Init();
            completed();
        }
    }
}
