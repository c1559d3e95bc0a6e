namespace KpBuildUp;

/// <summary>The icon on a build card, which follows the pointer and returns when it is let go.</summary>
public sealed class BuildButtonDragEvent(BuildButtonEvent button) : PointerTarget
{
    private Vector3 basePosition;

    public BuildButtonEvent baseEvent => button;

    protected override bool TakesDrags => true;

    protected override void OnCreate() => basePosition = Node.LocalPosition;

    protected override void OnDrag(PointerEvent pointer) => Node.Position = pointer.World;

    protected override void OnDragEnd(PointerEvent pointer) => Node.LocalPosition = basePosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.LocalPosition = basePosition;
    }
}
