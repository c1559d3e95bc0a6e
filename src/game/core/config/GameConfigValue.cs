namespace Velmora.Game.Core;

/// <summary>The identifiers, addresses and tokens of this build, from the settings file.</summary>
public static class GameConfigValue
{
    public const string ProductName = "Velmora";

    /// <summary>The product's code at the cross-promotion service.</summary>
    public const string KpCrossPromotionAppID = "VM";

    /// <summary>The episode bundles that ship with the app.</summary>
    public static readonly IReadOnlyList<string> listStreamingAssetFiles = ["ep-007", "ep-009", "ep-010"];

    public static string BundleIdentifier => Settings.Text("app.bundleId");

    /// <summary>The base of every game-server request, ending in a slash.</summary>
    public static string GameServerURL => Settings.Text("gameServer.url");

    public static string QuillonAppEventToken => Settings.Text("appEvents.token");

    /// <summary>The 32 characters with which the table copies are enciphered.</summary>
    public static string TableKey => Settings.Text("tables.key");
}
