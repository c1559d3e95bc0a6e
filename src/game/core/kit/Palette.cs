/*
 * Holds the interface's shared colours as fixed fields and picks a dark outline for each tone
 * through a switch; a tone without its own case, such as Plum, gets the colour of the last arm.
 */
namespace Velmora.Game.Core;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x5a3420);
    public static readonly Color FaintInk = Color.Hex(0x9a7350);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Plum = Color.Hex(0x5d36a3);
    /// <summary>
    /// Equals the fallback colour in OutlineOf, which repeats the number, so change both to keep
    /// them alike.
    /// </summary>
    public static readonly Color DeepPlum = Color.Hex(0x381b6b);
    public static readonly Color Coral = Color.Hex(0xf0566b);
    public static readonly Color Green = Color.Hex(0x42ab22);
    public static readonly Color Amber = Color.Hex(0xf59116);
    public static readonly Color Gold = Color.Hex(0xffd95c);

    /// <summary>The dark tone that outlines white text on that tone.</summary>
    public static Color OutlineOf(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x246e12,
        Tone.Amber => 0xa35206,
        Tone.Coral => 0x921f38,
        Tone.Blue => 0x164f97,
        Tone.Cream => 0x8a5a30,
        _ => 0x381b6b,
    });
}
