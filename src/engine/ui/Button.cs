/*
 * Runs a replaceable action, if one is set, on clicks while it is interactable.
 */
namespace Velmora.Engine;

public class Button(Action? onClick = null) : Control
{
    public Action? OnClick { get; set; } = onClick;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick?.Invoke();
    }
}
