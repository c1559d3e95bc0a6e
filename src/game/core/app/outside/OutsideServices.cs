/*
 * Gathers the host's implementations of the device and service interfaces in one record, which
 * VelmoraGame.Start puts in Outside.Services before it adds the first scene. Each member is
 * required and init-only, so a host must name them all when it creates the record.
 */
namespace Velmora.Game.Core;

/// <summary>One implementation of each outside service.</summary>
public sealed record OutsideServices
{
    public required IReachability Reachability { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IToast Toast { get; init; }
    public required IBrowser Browser { get; init; }
    public required IStoreReview Review { get; init; }
    public required IAdvertisingId AdvertisingId { get; init; }
    public required IVideoAds VideoAds { get; init; }
    public required IDisplayAds DisplayAds { get; init; }
    public required IConsentService Consent { get; init; }
    public required ISocialNetwork Social { get; init; }
    public required IStore Store { get; init; }
    public required IAnalyticsSdk Analytics { get; init; }
    public required ICrashReporting CrashReporting { get; init; }
}
