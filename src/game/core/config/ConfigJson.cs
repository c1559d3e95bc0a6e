namespace Velmora.Game.Core;

/// <summary>The app's version, in the forms that the game and its servers use.</summary>
public sealed class ConfigJson
{
    public const int MajorVersionUnit = 100000;

    public string AppContentVersion = "1.0.0";
    public string AppVersion = "1.0.0";
    public int AppVersionCode;
    public int AppVersionNumber = MajorVersionUnit;
}
