namespace Velmora.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    End,
    Shift,
    Control,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,

    /// <summary>The left mouse button, which is the touch.</summary>
    MouseLeft,
    MouseRight,
}
