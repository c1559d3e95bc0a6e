namespace Darvo.Util;

/// <summary>Fits its node to the part of the screen that no notch or system bar covers.</summary>
public class SafeArea : Component
{
    private Rect applied;

    protected override void OnCreate() => UpdateSafeArea();

    protected override void OnFrame()
    {
        if (applied != Screen.SafeArea)
            UpdateSafeArea();
    }

    protected virtual void UpdateSafeArea()
    {
        applied = Screen.SafeArea;
        Node.Stretch();
        (Node.AnchorMin, Node.AnchorMax) = (applied.Min / Screen.Size, applied.Max / Screen.Size);
    }
}
