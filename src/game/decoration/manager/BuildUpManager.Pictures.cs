namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const float BackgroundBlur = 7;

    private Image? ImageClientChar, ImageClientChar1, ImageClientChar2;

    /// <summary>The blurred room behind the level.</summary>
    public static Picture? textureGameBG { get; private set; }

    /// <summary>The picture of client 0, 1 or 2; the first stands in for one that has not arrived.</summary>
    public Picture? ClientPicture(int client) =>
        client switch { 1 => ImageClientChar1?.Picture, 2 => ImageClientChar2?.Picture, _ => null } ?? ImageClientChar?.Picture;

    /// <summary>Puts a shipped, cached or downloaded picture of an episode on an image. A failure changes nothing.</summary>
    public static void LoadEpisodeImage(Image image, int episode, DownloadEpisodeImageType kind)
    {
        var name = EpisodeFiles.ImageName(episode, kind);
        var path = $"{EpisodeFiles.ImageFolder}/{name}";
        if (TryShow(IsShipped(episode) ? Content.ReadBytes(path) : DataFolder.ReadBytes(path)) || IsShipped(episode))
            return;
        Web.Get(EpisodeFiles.Address(ServerDataTable.EpisodeImageFilePath, name)).Then(request =>
        {
            if (request.Succeeded && TryShow(request.Bytes))
                DataFolder.WriteBytes(path, request.Bytes);
        });

        bool TryShow(byte[]? file)
        {
            if (file is null || Picture.Decode(name, file) is not { } picture)
                return false;
            image.Live()?.Picture = picture;
            return true;
        }
    }

    public Picture? CreateGameBackgroundTexture()
    {
        if (!episodePrefab)
        {
            Utils.CrashReportLog("episodePrefab is null : " + EpisodeNo);
            return null;
        }
        var width = episodePrefab.GetHalfWidthByDataType();
        return textureGameBG = EpisodeCamera.Snapshot(width, width * Screen.Height / Screen.Width, BackgroundBlur);
    }

    private void LoadClientImages()
    {
        Renew(ref ImageClientChar, "clientImage", DownloadEpisodeImageType.CharImage);
        Renew(ref ImageClientChar1, "clientImage1", DownloadEpisodeImageType.CharImage1);
        Renew(ref ImageClientChar2, "clientImage2", DownloadEpisodeImageType.CharImage2);

        // A new holder each time, so that a late download for the previous room has nowhere to land.
        void Renew(ref Image? holder, string name, DownloadEpisodeImageType kind)
        {
            holder?.Node.DestroyNow();
            holder = Node.Add(new Node(name).Hidden()).Add(new Image());
            LoadEpisodeImage(holder, EpisodeNo, kind);
        }
    }
}
