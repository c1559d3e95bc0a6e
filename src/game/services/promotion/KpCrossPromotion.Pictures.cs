namespace Velmora.Game.Services;

// The promotion's pictures, and their cache in the data folder.
public sealed partial class KpCrossPromotion
{
    private static readonly KpXPMSource[] listEnableSource = [KpXPMSource.Icon, KpXPMSource.Popup];

    private readonly Dictionary<KpXPMSource, Picture> textures = [];

    /// <summary>Null while the picture is not loaded, and when it could not be.</summary>
    public Picture? GetTexture(KpXPMSource source) =>
        Enum.IsDefined(source) ? textures.GetValueOrDefault(source) : throw new ArgumentOutOfRangeException(nameof(source));

    // The names come from outside and are written and deleted. None of the game's own files is named like a picture.
    private static bool IsPictureName(string? name) =>
        DataFolder.IsPlainFileName(name) && Path.GetExtension(name)!.ToLowerInvariant() is ".png" or ".jpg" or ".jpeg";

    private string FileNameOf(KpXPMSource source) => source switch
    {
        KpXPMSource.Icon => data.xpm_image_info.icon_name,
        KpXPMSource.Banner => data.xpm_image_info.banner_name,
        _ => data.xpm_image_info.front_popup_name,
    };

    private IEnumerator<Wait> ImageCachingOrDownload()
    {
        var missing = new List<KpXPMSource>();
        foreach (var source in listEnableSource.Where(source => IsPictureName(FileNameOf(source))))
        {
            if (PictureFiles.Read(FileNameOf(source)) is { } cached)
                textures[source] = cached;
            else
                missing.Add(source);
        }
        foreach (var source in missing)
            yield return Run(downloadImage(data.xpm_image_info.url, FileNameOf(source), source));
        IsCompleted = true;
    }

    private IEnumerator<Wait> downloadImage(string url, string fileName, KpXPMSource source)
    {
        var download = Web.Get(url + fileName);
        yield return download;
        if (PictureFiles.From(download) is not { } picture)
            yield break;
        textures[source] = picture;
        var record = LocalImageFiles.Load();
        record.AddList(source, fileName);
        // Written after the oldest file has gone, which may bear this very name.
        if (DataFolder.WriteBytes(fileName, download.Bytes))
            record.Save();
    }

    /// <summary>The names of the cached pictures of each kind, oldest first.</summary>
    public sealed class LocalImageFiles
    {
        private const string PrefsKey = "LocalImageFiles";
        private const int MaxFiles = 10;

        public List<string> listIcon = [], listPopup = [], listBanner = [];

        public static LocalImageFiles Load() => Json.Read<LocalImageFiles>(Prefs.GetString(PrefsKey)) ?? new();

        public void Save() => Prefs.SetString(PrefsKey, Json.Write(this));

        /// <summary>Records a name; a full list loses its oldest name and that name's file.</summary>
        public void AddList(KpXPMSource sourceType, string fileName)
        {
            var names = sourceType switch
            {
                KpXPMSource.Icon => listIcon,
                KpXPMSource.Banner => listBanner,
                KpXPMSource.Popup => listPopup,
                _ => [],
            };
            if (names.Count >= MaxFiles)
            {
                if (IsPictureName(names[0]))
                    DataFolder.Delete(names[0]);
                names.RemoveAt(0);
            }
            names.Add(fileName);
        }
    }
}
