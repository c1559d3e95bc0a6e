namespace KpBuildUp;

/// <summary>A bundle on its way from the cache or the server. It always ends, with the bundle or as a failure.</summary>
public sealed class BundleRequest
{
    public bool IsDone { get; private set; }
    public EpisodeBundle? Bundle { get; private set; }
    public bool Failed => IsDone && Bundle is null;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    internal void Finish(EpisodeBundle? bundle)
    {
        Bundle = bundle;
        Progress = 1;
        IsDone = true;
    }
}
