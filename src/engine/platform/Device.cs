using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>What the game may know and ask of the machine that it runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id.txt";

    private static IDesktop? desktop;

    /// <summary>
    /// The text column of the player's language: "en", "kr", "jp" and so on; "zh" for Chinese without a script.
    /// </summary>
    public static string Language { get; private set; } = "en";

    public static bool IsOnline { get; set; } = true;

    public static DeviceOrientation Orientation { get; set; }

    /// <summary>Names this installation, and nothing about the machine or its owner.</summary>
    public static string UniqueId { get; private set; } = "";

    public static string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string Name => "Desktop";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Clipboard
    {
        get => desktop?.Clipboard ?? field;
        set
        {
            field = value;
            desktop?.Clipboard = value;
        }
    } = "";

    /// <summary>Opens a web address in the browser. Anything but http or https is refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;
        desktop?.OpenUrl(address);
        return true;
    }

    internal static void Describe(AppOptions options)
    {
        (Language, IsOnline, desktop) = (options.Language, !options.Offline, options.Desktop);
        if (DataFolder.ReadText(IdFile)?.Trim() is not { Length: > 0 } id)
        {
            id = new Random(options.Seed ^ (int)Clock.UtcNow.Ticks).GetHexString(32, lowercase: true);
            DataFolder.WriteText(IdFile, id);
        }
        UniqueId = id;
    }
}
