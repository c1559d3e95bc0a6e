namespace Velmora.Game.Services;

/// <summary>Pictures that come from outside. Whatever is missing, failed or is no picture gives null.</summary>
public static class PictureFiles
{
    public static Picture? Read(string fileInDataFolder) =>
        DataFolder.ReadBytes(fileInDataFolder) is { } bytes ? Picture.Decode(fileInDataFolder, bytes) : null;

    public static Picture? From(WebRequest download) => download.Succeeded ? Picture.Decode("download", download.Bytes) : null;
}
