namespace KpBuildUp;

/// <summary>The pictures of an episode that live outside its bundle.</summary>
public enum DownloadEpisodeImageType
{
    TitleImage = 0,
    CharImage = 1,
    CharImage1 = 2,
    CharImage2 = 3,
}
