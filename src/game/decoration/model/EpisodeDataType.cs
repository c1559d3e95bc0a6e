namespace KpBuildUp;

/// <summary>A room's size class in world units: 2048 x 1536, 1920 x 1440 or 1024 x 512.</summary>
public enum EpisodeDataType
{
    Normal = 0,
    FHD = 1,
    HD = 2,
}
