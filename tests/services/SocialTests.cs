/*
 * Drives the social log-in through the test account or a scripted answer and checks what reaches
 * the server, the screen and the disk. LogIn raises the loading overlay, starts the log-in, clicks
 * an answer and waits for the overlay to go, so the steps after it find the log-in settled. The
 * token test starts the game twice in one sandbox, while the others play a single session.
 */
using static Velmora.Game.Services.AppEventManager;

namespace Velmora.Tests;

public sealed class SocialTests
{
    private static FacebookManager Social => FacebookManager.Instance;

    [Fact]
    public void TheTokenTravelsOnlyWhileLoggedInAndNoSecretReachesAFile()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("{}"));
        using var sandbox = new Sandbox();
        var settings = $$"""
            {
              "gameServer": { "url": "{{server.Url}}" }, "standIns": { "socialAccessToken": "hush-hush" },
              "appEvents": { "token": "hush-events" }, "geolocation": { "key": "hush-geo" },
              "exceptionReports": { "appId": "hush-app", "apiKey": "hush-rest" },
              "DarvoAnalyticsConfig": { "liveAndroidAPIKey": "hush-analytics" }, "videoAds": { "sdkKey": "hush-ads" }
            }
            """;
        sandbox.Run(game =>
        {
            game.ReachTitle(new() { Settings = settings });
            // This makes one exception report go out; finding it in requests.jsonl below shows
            // that reports were recorded there before the files are searched for secrets.
            Log.Guard(() => throw new InvalidOperationException("reported"));
            game.TakeFaults();
            AskServer(game);
            LogIn(game, "SOCIAL_LOGIN_CANCEL");
            AskServer(game);
            LogIn(game);
            AskServer(game);
            Social.CallFBLogout();
            AskServer(game);
            // The first run ends logged in, so the empty token of the next run shows that a
            // restart does not bring the log-in back.
            LogIn(game);
        });
        sandbox.Run(game =>
        {
            game.ReachTitle(new() { Settings = settings });
            AskServer(game);
        });

        // One entry per AskServer call: before any log-in, after a cancelled one, logged in,
        // logged out, and after the restart.
        Assert.Equal(["", "", "hush-hush", "", ""], server.Received
            .Where(request => request.Path.EndsWith("get_user_notice")).Select(request => request.Field("access_token")));
        Assert.Contains("reported", File.ReadAllText(Path.Combine(sandbox.Folder, "backend", "requests.jsonl")));
        // The secrets in the settings share the prefix "hush", so a single search covers them.
        Assert.DoesNotContain(Directory.GetFiles(sandbox.Folder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("hush"));

        static void AskServer(Session game)
        {
            var isAnswered = false;
            NetRequestUserCSReward.Request(_ => isAnswered = true);
            game.PassUntil(() => isAnswered);
        }
    }

    /// <summary>
    /// An error code or an answer that is not a JSON object brings up the failure message. A
    /// network error, a cancellation and a user id without a token end quietly.
    /// </summary>
    [Theory]
    [InlineData("", "No network", false)]
    [InlineData("""{"cancelled":true}""", null, false)]
    [InlineData("""{"user_id":"1"}""", null, false)]
    [InlineData("""{"error_code":190}""", null, true)]
    [InlineData("[]", null, true)]
    [InlineData("<html>", null, true)]
    public void ALogInThatComesToNothingLiftsTheOverlay(string raw, string? error, bool isShown) => Sandbox.Play(game =>
    {
        game.ReachTitleWithBrokenServices().SocialAnswer = new(raw, error);
        // The overlay is raised by hand, because its absence at the end would otherwise prove
        // nothing.
        UIManager.Instance.ShowLoading();
        Social.CallFBLogin(FacebookLoginFromWhere.Option_Popup);
        game.Pass(1);

        Assert.Equal((false, false, null), (UIManager.Instance.IsModalLoading, Social.IsLogin, FacebookManager.fbAccessToken));
        Assert.Equal(isShown, game.Shows("Facebook login failed"));
    });

    [Fact]
    public void TheTestAccountAnswersNamesFriendsAndPermissions() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        LogIn(game);
        FB_Friends? friends = null;
        Social.CallAPI_friends(list => friends = list);
        Social.GetPermission_PublishActions();
        game.Click("SOCIAL_LOGIN_ACCEPT");
        game.Pass(1);
        Social.CheckPermissions_Init();
        game.Step(2);

        Assert.Equal(["Mira", "Tobin"], friends!.data.Select(friend => friend.first_name));
        Assert.Equal(("Robin", "Robin Harbour"), (FacebookManager.FBName, FacebookManager.FBFullName));
        // Only the permission asked for and accepted above is granted; the friend list arrives
        // without Permission_User_Friends.
        Assert.Equal((true, false), (Social.Permission_Publish_Actions, Social.Permission_User_Friends));
        Assert.Equal(["Impression", "Response_Confirm"], Sent.Values("FB_API_POPUP_POSTING_M", "ACTION_TYPE"));
    });

    [Fact]
    public void AProfilePictureIsKeptOnlyUnderAPlainFileName() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        Image[] targets = [new(), new(), new()];
        foreach (var (id, target) in ((string[])["../escaped", "table/inside", "42"]).Zip(targets))
            Social.ReserveDownloadProfileImage(id, "https://promo.velmora.invalid/lighthouse-icon.png", target);
        // The ids with a slash still get their pictures; the id decides only whether a file is
        // kept.
        game.PassUntil(() => targets.All(target => target.Picture is not null));

        Assert.Equal(["42.jpg"], Directory.GetFiles(game.Folder, "*.jpg", SearchOption.AllDirectories).Select(Path.GetFileName));
    });

    private static void LogIn(Session game, string answer = "SOCIAL_LOGIN_ACCEPT")
    {
        UIManager.Instance.ShowLoading();
        Social.CallFBLogin(FacebookLoginFromWhere.Option_Popup);
        game.Click(answer);
        game.PassUntil(() => !UIManager.Instance.IsModalLoading);
    }
}
