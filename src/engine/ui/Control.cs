namespace Velmora.Engine;

/// <summary>A target that answers hover and press by the size of its face, and turns grey when it cannot be used.</summary>
public abstract class Control : PointerTarget, IAnimated
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerStep = 0.025f;

    private bool isHovered;
    private bool isPressed;

    /// <summary>The child that swells and shrinks. It is not the control's own node, which the game may be tweening.</summary>
    public Node? Face { get; set; }

    /// <summary>A control that cannot be used still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    void IAnimated.Animate()
    {
        var goal = !Interactable || !isHovered ? 1 : isPressed ? PressScale : HoverScale;
        Face?.Scale = new(Face.Scale.X + Math.Clamp(goal - Face.Scale.X, -ScalePerStep, ScalePerStep));
    }

    protected virtual void OnInteractableChanged() => Face?.IsGreyed = !Interactable;

    protected internal override void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    protected internal override void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => isPressed = pointer.Button == Key.MouseLeft;

    protected internal override void OnPointerUp(PointerEvent pointer) => isPressed = false;
}
