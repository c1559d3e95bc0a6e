namespace Velmora.Engine;

/// <summary>Toggles of which at most one is on. The old one's "off" fires before the new one's "on".</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    /// <summary>Switches off every toggle but the given one; all of them for null.</summary>
    public void SwitchOffAllBut(Toggle? kept)
    {
        Members.RemoveAll(member => member.IsDestroyed);
        foreach (var member in Members.FindAll(member => member != kept))
            member.IsOn = false;
    }
}
