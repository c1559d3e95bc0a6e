/*
 * Extends a session with ways to reach the title: with a rewarded video loaded, or with replaced
 * services handed back for scripting.
 */
namespace Velmora.Tests;

internal static class ServiceSessions
{
    public static void ReachTitleWithAdsLoaded(this Session game) =>
        game.ReachTitle().PassUntil(AdNetworkManager.Instance.IsRewardedVideoReady);

    public static BrokenServices ReachTitleWithBrokenServices(this Session game)
    {
        var broken = new BrokenServices();
        game.ReachTitle(new() { Services = broken.InPlaceOf });
        return broken;
    }
}
