namespace Velmora.Game.Core;

/// <summary>The identifiers that the build leaves among the resources; each is empty when its resource is missing.</summary>
public static class BuildNumber
{
    private const string RevisionMarker = "Last Changed Rev: ";

    private static string buildVersion = "";
    private static string gitLastHash = "";
    private static string svnVersion = "";

    public static string GetBuildVersion => Cached(ref buildVersion, () => ReadJoined("buildversion"));

    public static string GetGitLashHash => Cached(ref gitLastHash, () => ReadJoined("gitlasthash"));

    public static string GetSVNRevision => Cached(ref svnVersion, ReadRevision);

    /// <summary>The version, build and source revision, as the title and the options show them.</summary>
    public static string VersionLine => $"Ver : {GlobalSetting.ConfigData.AppVersion}-{GetBuildVersion}.{GetGitLashHash}";

    private static string Cached(ref string cache, Func<string> read) => cache.Length > 0 ? cache : cache = read();

    private static string ReadJoined(string resource) => Utils.GetResourcesStringFile(resource).ReplaceLineEndings("");

    private static string ReadRevision() =>
        Utils.GetResourcesStringFile("revision").Split(RevisionMarker, 2) is [_, var rest]
            ? rest.Split('\n')[0].Replace("\r", "")
            : "";
}
