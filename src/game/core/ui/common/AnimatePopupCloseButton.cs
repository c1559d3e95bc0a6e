namespace Velmora.Game.Core;

/// <summary>Brings a close button in from the mirror image of its place.</summary>
public sealed class AnimatePopupCloseButton : Component
{
    private const float SlideTime = 0.4f;

    protected override void OnFirstFrame()
    {
        var place = Node.AnchoredPosition;
        Node.At(place.X, -place.Y).MoveAnchoredY(place.Y, SlideTime);
    }
}
