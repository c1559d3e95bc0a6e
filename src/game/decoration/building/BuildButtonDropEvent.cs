namespace KpBuildUp;

/// <summary>The place that takes a build icon, and lights up while one is held over it.</summary>
public sealed class BuildButtonDropEvent(Node EffDragOK) : PointerTarget
{
    protected override void OnPointerEnter(PointerEvent pointer) => EffDragOK.SetActive(OwnerOfIcon(pointer) is not null);

    protected override void OnPointerExit(PointerEvent pointer) => EffDragOK.SetActive(false);

    protected override void OnDrop(PointerEvent pointer)
    {
        EffDragOK.SetActive(false);
        OwnerOfIcon(pointer)?.OnIconDropped();
    }

    private static BuildButtonEvent? OwnerOfIcon(PointerEvent pointer) => pointer.Dragged?.Get<BuildButtonDragEvent>()?.baseEvent;
}
