using System.Text.RegularExpressions;

namespace KpBuildUp;

/// <summary>What an episode's files are called, in the build, on the server, in the app and in its cache.</summary>
public static partial class EpisodeFiles
{
    public const string BundleFolder = "bundles";
    public const string ImageFolder = "images";
    public const int LastNormalEpisode = 10000;

    /// <summary>The pixels of a title or client picture to one of the screen, so that it stays sharp in a large window.</summary>
    public const int ImageDensity = 2;

    private static readonly string[] ImageNames = ["title", "client", "client_1", "client_2"];

    public static string NumberText(int number) => number > LastNormalEpisode ? $"{number:00000}" : $"{number:000}";

    public static string BundleName(int bundleId) => $"ep-{NumberText(bundleId)}";

    public static string NameOf(DownloadEpisodeImageType kind) => ImageNames[(int)kind];

    public static string ImageName(int episode, DownloadEpisodeImageType kind) => $"ep_{NumberText(episode)}_{NameOf(kind)}.png";

    public static string Address(string baseAddress, string file) => $"{baseAddress.TrimEnd('/')}/{file}";

    /// <summary>Whether a name is a plain file name, which cannot lead out of its folder.</summary>
    public static bool IsSafeName(string name) => SafeName().IsMatch(name);

    [GeneratedRegex(@"\A[a-z0-9][a-z0-9_-]{0,63}(\.[a-z]+)?\z")]
    private static partial Regex SafeName();
}
