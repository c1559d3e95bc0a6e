/*
 * Checks how the running app reacts to pausing, lost focus, a country reply, an update banner and
 * a missing connection. Each test runs inside Sandbox.Play, brings the app to the title and then
 * moves the session's time on itself. Results are read from the screen, the managers, the
 * preferences and the files that the app writes.
 */
namespace Velmora.Tests;

public sealed class AppShellTests
{
    /// <summary>
    /// Ten minutes is the first absence that counts as a new session: 9 logs no start event, 10
    /// does. The resume request is expected in both rows.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void EveryReturnIsReportedAndALongAbsenceStartsASession(int minutesAway, bool startsSession) => Sandbox.Play(game =>
    {
        game.ReachTitle();
        App.SetPaused(true);
        game.SkipTime(TimeSpan.FromMinutes(minutesAway));
        App.SetPaused(false);
        game.Pass(1);

        Assert.Contains("game/resume", DataFolder.ReadText("backend/requests.jsonl"));
        var events = DataFolder.ReadText(ServiceRecord.Analytics.Path) ?? "";
        Assert.Equal(startsSession, events.Contains("PLAYER_SESSION_START_M"));
    });

    /// <summary>
    /// Losing focus schedules the three reminders and regaining it clears them, so the toast has to
    /// be awaited before focus is given back.
    /// </summary>
    [Fact]
    public void RemindersArePendingOnlyOutOfFocusAndOneThatFallsDueIsAToast() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var notifications = (LocalNotifications)Outside.Services.Notifications;
        App.SetFocused(false);
        Assert.Equal([101, 102, 103], notifications.Pending.Select(reminder => reminder.Id));
        game.SkipTime(TimeSpan.FromDays(1));
        game.PassUntil(() => game.Shows(LocalizingStringManager.Instance.GetLangValue("LOCAL_PUSH_RETENTION_24_TITLE")), 1);
        App.SetFocused(true);
        Assert.Empty(notifications.Pending);
    });

    /// <summary>
    /// The list entry " US " still matches "US", so blanks around entries don't matter, but case
    /// does: "us" is stored as it came and isn't low tier. With status 500 even a well-formed body
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"countryCode":"US"}""", 200, "US", true)]
    [InlineData("""{"countryCode":"us"}""", 200, "us", false)]
    [InlineData("""{"status":"fail"}""", 200, null, false)]
    [InlineData("""{"countryCode":"US"}""", 500, null, false)]
    public void OnlyANamedCountryIsKept(string reply, int status, string? stored, bool isLowTier) => Sandbox.Play(game =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response(reply, status));
        game.ReachTitle(new() { Settings = $$"""{ "geolocation": { "url": "{{server.Url}}" } }""" });
        ServerDataTable.LowTierCountryList = " KR , US , JP ";
        UIManager.Instance.CheckCountryCode();
        game.PassUntil(() => !Web.IsWaiting);
        game.Step(2);

        Assert.Equal(stored, Prefs.Has("CountryCode") ? Prefs.GetString("CountryCode") : null);
        Assert.Equal(isLowTier, AdNetworkManager.Instance.LowTierInterstitialCountryAD);
    });

    [Fact]
    public void TheUpdateBannerLeadsToTheStoreAndGoesByItself() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var banner = BannerManager.Instance.Open(BannerType.BannerUpdate);
        var start = Clock.Time;
        game.Click("BANNER_UPDATE_BUTTON");
        Assert.True(game.Shows(UIManager.StoreURL));
        // The variable is never reassigned, so this turns true only when the banner object itself
        // reports that it is gone.
        game.PassUntil(() => !banner);
        Assert.Equal(2.85, Clock.Time - start, tolerance: 0.06);
        Assert.Equal(0, BannerManager.Instance.OpenedBannerCount);
    });

    [Fact]
    public void OfflineTheCoinButtonSaysSoAndStaysUsable() => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Offline = true });
        UIManager.Instance.SetCoinCurrencyMenuLayer(false);
        // The second round shows that closing the popup leaves the button able to open it again.
        for (var i = 0; i < 2; i++)
        {
            game.Click("TopBarCoins");
            Assert.Equal(PopupType.PopupConnectionLost, PopupManager.Instance.CurrentPopupType);
            game.Click("BUTTON_OK");
        }
    });
}
