namespace Velmora.Game.Core;

/// <summary>One line of a dialogue scene, in eight languages.</summary>
public sealed class PacketDataSpecDialog
{
    public int id;
    public int episode;

    /// <summary>The decoration object whose scene holds the line.</summary>
    public int object_idx;

    public int sequence;
    public string talker = "";
    public string expression = "";
    public string position = "";
    public string sound = "";
    public string? ko, en, ja, de, es, it, pt, fr;

    public string GetLocalizedText(int episodeNo) => StoryText.Fill(
        StoryText.Pick(en, ko, ja, de, es, it, pt, fr),
        ServerDataTable.Instance.m_dicTableEpisode.GetValueOrDefault(episodeNo));
}
