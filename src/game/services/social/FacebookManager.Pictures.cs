/*
 * Loads profile pictures one at a time, from the data folder if possible and otherwise from the
 * web. ReserveDownloadProfileImage marks the target with a fresh object and starts a loader, which
 * waits until isLoadingProfileImage is free. The loader shows its picture only while its own mark
 * is still on the target, so a newer reservation or a cancellation makes it stand down.
 */
namespace Velmora.Game.Services;

// Profile pictures, loaded one at a time and kept in the data folder.
public sealed partial class FacebookManager
{
    private const float QuietSecondsBeforeLoad = 0.1f;

    // Each target's loader, so that the newest reservation alone may show its picture.
    private readonly Dictionary<Image, object> dicLoadProfileImages = [];
    private bool isLoadingProfileImage;

    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null,
        bool secure = true)
    {
        var query = Part("width", width) + Part("height", height) + Part("type", type);
        var person = Settings.Text("social.graphUrl") + Uri.EscapeDataString(facebookID);
        // The leading g lets each part start with &: a width of 50 alone gives ?g&width=50 before
        // the token.
        return $"{person}/picture?g{query}&access_token={fbAccessToken}";

        static string Part(string name, object? value) => value is null ? "" : $"&{name}={value}";
    }

    public bool CanIDownloadImage() => !isLoadingProfileImage;

    public void ReserveDownloadProfileImage(string? fbID, string url, Image targetImage)
    {
        if (string.IsNullOrEmpty(fbID))
            return;
        // Compared by reference, so reserving the same target again outdates the earlier loader,
        // even for the same person.
        var reservation = dicLoadProfileImages[targetImage] = new object();
        Run(LoadProfileImage($"{fbID}.jpg", url, targetImage,
            isReserved: () => dicLoadProfileImages.GetValueOrDefault(targetImage) == reservation));
    }

    public void CancelReserveDownloadProfileImage(Image targetImage) => dicLoadProfileImages.Remove(targetImage);

    private IEnumerator<Wait> LoadProfileImage(string file, string url, Image target, Func<bool> isReserved)
    {
        // Loaders that waited together end their waits in one step, and only the first may go on.
        do
            yield return Run(Utils.WaitFor(CanIDownloadImage, QuietSecondsBeforeLoad));
        while (isLoadingProfileImage);
        if (!isReserved())
            yield break;

        // No wait lies between the loop's last check and this line, so no other loader can slip
        // in.
        isLoadingProfileImage = true;
        // An id that makes no plain file name is neither read from nor written to the folder, only
        // downloaded.
        var canKeep = DataFolder.IsPlainFileName(file);
        var picture = canKeep ? PictureFiles.Read(file) : null;
        if (picture is null)
        {
            var download = Web.Get(url);
            yield return download;
            picture = PictureFiles.From(download);
            // Only bytes that proved to be a picture are stored, even if the reservation has
            // lapsed meanwhile.
            if (picture is not null && canKeep)
                DataFolder.WriteBytes(file, download.Bytes);
        }
        // Asked again because the download took time. An outdated loader must not remove the newer
        // reservation.
        if (isReserved())
        {
            if (target && picture is not null)
                target.Picture = picture;
            CancelReserveDownloadProfileImage(target);
        }
        isLoadingProfileImage = false;
    }
}
