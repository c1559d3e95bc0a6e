namespace Velmora.Engine;

/// <summary>A switch. It fires only on a change, also one made from code, inside the call.</summary>
public class Toggle(Action<bool>? onChanged = null) : Control
{
    private bool isOn;

    public Action<bool>? OnChanged { get; set; } = onChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnLook { get; set { field = value; ShowState(); } }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffLook { get; set { field = value; ShowState(); } }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            OnChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        ShowState();
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
