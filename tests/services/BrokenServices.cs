/*
 * Answers the game's outside services with failures, so that a test can see whether the game
 * carries on without them. InPlaceOf puts one instance into six service slots at once. Where a
 * callback is answered, the answer goes through App.Post and is not given inside the call, while
 * other calls throw, do nothing or fail the running test. The ad formats claim to be ready, and
 * their loads stay open until a test ends them with EndLoad.
 */
namespace Velmora.Tests;

/// <summary>Ad, consent, social and reporting services of which every call goes wrong.</summary>
public sealed class BrokenServices : IVideoAds, IDisplayAds, IConsentService, ISocialNetwork, IAnalyticsSdk, ICrashReporting
{
    private const string Fault = "Out of order";

    public event Action? Initialized;

    /// <summary>
    /// Get reads this when its posted action runs, not when it is called, so a value set in between
    /// still counts. Both log-ins and AppRequest go through Get and share the answer.
    /// </summary>
    public SocialResult SocialAnswer { get; set; } = new("", Fault);

    public BrokenFormat Interstitial { get; } = new();

    public BrokenFormat Rewarded { get; } = new();

    public ConsentStatus Status => ConsentStatus.Required;

    public bool IsInitialized => false;

    public SocialSession? Session => null;

    IVideoAdFormat IVideoAds.Interstitial => Interstitial;

    IVideoAdFormat IVideoAds.Rewarded => Rewarded;

    /// <summary>
    /// The with expression copies the record, so the given services stay unchanged and slots not
    /// named here, such as Browser, keep their working service.
    /// </summary>
    public OutsideServices InPlaceOf(OutsideServices working) => working with
    {
        VideoAds = this,
        DisplayAds = this,
        Consent = this,
        Social = this,
        Analytics = this,
        CrashReporting = this,
    };

    /// <summary>
    /// The event is raised although IsInitialized stays false.
    /// </summary>
    public void Initialize(string sdkKey) => App.Post(() => Initialized?.Invoke());
    public void CreateBanner(string adUnitId, Color background) { }
    public void ShowBanner(string adUnitId) { }
    public void HideBanner(string adUnitId) { }
    public void DestroyBanner(string adUnitId) { }

    public void SetTestDeviceIds(IReadOnlyList<string> deviceIds) { }
    public void Initialize(Action<string> completed) => Fail(completed);
    public void InitializeImmersive(Action completed) => App.Post(completed);
    public void Load(string adUnitId, int width, int height, Action<IDisplayAd> loaded, Action<string> failed) => Fail(failed);

    /// <summary>
    /// Null stands for no error here: the update succeeds, Status stays Required, and the failure
    /// follows only in LoadForm or ShowForm.
    /// </summary>
    public void Update(Action<string?> completed) => App.Post(() => completed(null));
    public void LoadForm(Action<string?> completed) => Fail(completed);
    public void ShowForm(Action<string?> dismissed) => Fail(dismissed);

    /// <summary>
    /// Never calls back, so the social network never counts as started, and LogAppEvent fails the
    /// test if an event is sent to it anyway.
    /// </summary>
    public void Initialize(Action completed) { }
    public void ActivateApp() { }
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done) => Get("", done);
    public void LogInWithPublishPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done) => Get("", done);
    public void LogOut() { }
    public void Get(string query, Action<SocialResult> completed) => App.Post(() => completed(SocialAnswer));
    public void AppRequest(string message, IReadOnlyList<string> to, string title, Action<SocialResult> done) => Get("", done);
    public void LogAppEvent(string name, float? valueToSum, EventParameters parameters) => Assert.Fail("It never started.");

    /// <summary>
    /// Throws straight into the caller, unlike the posted faults.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => throw new IOException(Fault);

    public void CheckAndFixDependencies(Action<string?> completed) => Fail(completed);
    public void Start() => Assert.Fail("Its dependencies are missing.");
    public void Log(string line) { }
    public void SetCustomKey(string key, string value) { }
    public void SetUserId(string id) { }

    private static void Fail(Action<string> completed) => App.Post(() => completed(Fault));

    /// <summary>Claims to be ready and then cannot be shown. Its loads end as a test says.</summary>
    public sealed class BrokenFormat : IVideoAdFormat
    {
        public event Action? Loaded, LoadFailed, DisplayFailed;

        event Action IVideoAdFormat.Hidden { add { } remove { } }

        event Action IVideoAdFormat.RewardReceived { add { } remove { } }

        public int LoadCount { get; private set; }

        /// <summary>
        /// Only counts. Neither Loaded nor LoadFailed comes until EndLoad is called, which raises
        /// it at once and not through App.Post.
        /// </summary>
        public void Load(string adUnitId) => LoadCount++;

        public void EndLoad(bool succeeded) => (succeeded ? Loaded : LoadFailed)?.Invoke();

        public bool IsReady(string adUnitId) => true;

        public void Show(string adUnitId) => App.Post(() => DisplayFailed?.Invoke());
    }
}
