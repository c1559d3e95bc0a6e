namespace KpBuildUp;

/// <summary>Downloads bundles, checks them against the server's manifest and keeps them in a cache for offline play.</summary>
public sealed class BundleManager(string baseAddress)
{
    // A reply arrives whole, so progress is counted in exchanges: the manifest, then the bundle.
    private const float ManifestShare = 0.5f;

    private readonly Dictionary<string, EpisodeBundle> loaded = [];
    private readonly List<Action> awaitingManifest = [];
    private BundleManifest? manifest;
    private bool isInitializing;

    public string BaseAddress { get; set; } = baseAddress;

    /// <summary>Whether the manifest has arrived.</summary>
    public bool Initialized => manifest is not null;

    /// <summary>Fetches the manifest; <paramref name="onEnded"/> runs when that has succeeded or failed.</summary>
    public void Initialize(Action? onEnded = null)
    {
        if (onEnded is not null)
            awaitingManifest.Add(onEnded);
        if (isInitializing)
            return;
        isInitializing = true;
        Web.Get(AddressOf(BundleManifest.FileName)).Then(request =>
        {
            isInitializing = false;
            if (request.Succeeded)
                manifest = BundleManifest.Parse(request.Text) ?? manifest;
            Action[] waiting = [.. awaitingManifest];
            awaitingManifest.Clear();
            foreach (var resume in waiting)
                resume();
        });
    }

    /// <summary>Whether the bundle needs no download. Without a manifest, any cached version will do.</summary>
    public bool IsVersionCached(string name) => ReadCache(name) is { } file && manifest?.Matches(name, file) != false;

    /// <summary>Asks for a bundle, fetching the manifest first when it has not arrived yet.</summary>
    public BundleRequest GetBundleAsync(string name)
    {
        var request = new BundleRequest();
        if (Initialized)
            App.Post(() => Fetch(name, request));
        else
            Initialize(() => Fetch(name, request));
        return request;
    }

    /// <summary>Lets go of a loaded bundle; its file stays in the cache.</summary>
    public void UnloadBundle(string name)
    {
        if (loaded.Remove(name, out var bundle))
            bundle.Unload();
    }

    private void Fetch(string name, BundleRequest request)
    {
        if (IsVersionShipped(name) && EpisodeBundle.LoadShipped(name) is { } shipped)
            Deliver(request, shipped);
        else if (IsVersionCached(name) && OpenCached(name) is { } cached)
            Deliver(request, cached);
        else if (manifest is { } listing && listing.Lists(name))
            Download(name, listing, request);
        else
            Deliver(request, OpenCached(name));
    }

    private bool IsVersionShipped(string name) =>
        GameConfigValue.listStreamingAssetFiles.Contains(name)
        && Content.ReadBytes(PathOf(name)) is { } file && manifest?.Matches(name, file) == true;

    private void Download(string name, BundleManifest listing, BundleRequest request)
    {
        request.Progress = ManifestShare;
        Web.Get(AddressOf(name)).Then(download =>
        {
            var bundle = download.Succeeded && listing.Matches(name, download.Bytes)
                ? EpisodeBundle.Open(name, download.Bytes)
                : null;
            if (bundle is not null)
                DataFolder.WriteBytes(PathOf(name), download.Bytes);
            Deliver(request, bundle);
        });
    }

    private void Deliver(BundleRequest request, EpisodeBundle? bundle)
    {
        if (bundle is not null)
            loaded[bundle.Name] = bundle;
        request.Finish(bundle);
    }

    private string AddressOf(string file) => EpisodeFiles.Address(BaseAddress, file);

    private static EpisodeBundle? OpenCached(string name) => ReadCache(name) is { } file ? EpisodeBundle.Open(name, file) : null;

    private static byte[]? ReadCache(string name) => EpisodeFiles.IsSafeName(name) ? DataFolder.ReadBytes(PathOf(name)) : null;

    private static string PathOf(string name) => $"{EpisodeFiles.BundleFolder}/{name}";
}
