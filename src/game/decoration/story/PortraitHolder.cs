namespace KpBuildUp;

/// <summary>A speaker's place in a bottom corner of the dialogue, which slides in from that side of the screen.</summary>
public sealed class PortraitHolder(bool isLeft, float height) : Component
{
    private const float Inset = 215;
    private const float Offstage = 200;
    private const float SlideTime = 0.4f;

    private float Inwards => isLeft ? 1 : -1;

    public void SlideIn()
    {
        Node.SetActive(true);
        Slide(-Offstage, Inset);
    }

    public void SlideOut() => Slide(Inset, -Offstage).OnComplete(() => Node.SetActive(false));

    protected override void Build() => Node.At(isLeft ? Anchors.BottomLeft : Anchors.BottomRight).Hidden();

    private Tween Slide(float from, float to)
    {
        Node.KillTweens();
        Node.AnchoredPosition = new(from * Inwards, height);
        return Node.MoveAnchoredX(to * Inwards, SlideTime);
    }
}
