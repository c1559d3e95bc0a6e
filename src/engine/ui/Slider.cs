namespace Velmora.Engine;

/// <summary>A value along the width of its node. It fires only on a change, also one made from code, inside the call.</summary>
public sealed class Slider(Action<float>? onChanged = null) : Control
{
    public Action<float>? OnChanged { get; set; } = onChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled from the left as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that is moved to the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (field == value)
                return;
            field = value;
            OnChanged?.Invoke(value);
        }
    }

    protected internal override bool TakesDrags => Interactable;

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (Interactable && pointer.Button == Key.MouseLeft)
            Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.World).X - Node.Rect.Min.X) / Node.Size.X);
    }

    protected override void OnLateFrame()
    {
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Bar?.FillAmount = share;
        Handle?.LocalPosition = Handle.LocalPosition.WithX(Node.Rect.Min.X + share * Node.Size.X);
    }
}
