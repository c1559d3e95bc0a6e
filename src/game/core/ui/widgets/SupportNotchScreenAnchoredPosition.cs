namespace Velmora.Game.Core;

/// <summary>Moves its node to another height on a screen with a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition(float yPosition) : Component
{
    public Vector2 orgAnchoredPosition { get; private set; }

    protected override void OnFirstFrame()
    {
        orgAnchoredPosition = Node.AnchoredPosition;
        if (UIManager.Instance.IsNotchScreen())
            Node.At(orgAnchoredPosition.X, yPosition);
    }
}
