namespace KpBuildUp;

/// <summary>A framed picture of an episode's room, with its client in the corner and a place for an event's countdown.</summary>
public sealed class EpisodePortrait : Component
{
    public Image ImageBG { get; private set; } = null!;
    public Image ImageChar { get; private set; } = null!;

    /// <summary>Hidden until its owner shows it.</summary>
    public EventCountdown TextRemainEventTime { get; private set; } = null!;

    /// <summary>The area of the picture within the frame.</summary>
    public Node Photo { get; private set; } = null!;

    public void Show(int episode)
    {
        BuildUpManager.LoadEpisodeImage(ImageBG, episode, DownloadEpisodeImageType.TitleImage);
        BuildUpManager.LoadEpisodeImage(ImageChar, episode, DownloadEpisodeImageType.CharImage);
    }

    // The dusk skyline stands in for a picture that has not arrived.
    protected override void Build() => Node.And(new Image("rooms/photo-frame")).With(
        Photo = new Mask { CornerRadius = 4 }.Sized(576, 324).At(0, 2).With(
            ImageBG = new Image("rooms/coming-soon").Stretched(),
            ImageChar = Pic(null, 190, 280).Pivoted(Anchors.Bottom).At(Anchors.BottomRight, -98, -36)).Node,
        TextRemainEventTime = new EventCountdown().At(Anchors.BottomLeft, 130, 46).Hidden());
}
