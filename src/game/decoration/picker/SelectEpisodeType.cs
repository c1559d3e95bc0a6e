namespace KpBuildUp;

/// <summary>The tabs of the episode picker.</summary>
public enum SelectEpisodeType
{
    Normal = 0,
    Event = 1,
}
