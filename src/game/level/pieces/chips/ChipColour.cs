namespace Velmora.Game.Level;

/// <summary>One of the six chip colours, with the tones that its effects and scores are drawn in.</summary>
public sealed record ChipColour(int Id, string Word, Color Light, Color Main, Color Dark)
{
    public static readonly ChipColour[] All =
    [
        new(0, "Red", Color.Hex(0xffb3ba), Color.Hex(0xff3d5a), Color.Hex(0x9c0c30)),
        new(1, "Orange", Color.Hex(0xffdca0), Color.Hex(0xff9420), Color.Hex(0xa84200)),
        new(2, "Yellow", Color.Hex(0xfff9b8), Color.Hex(0xffdc24), Color.Hex(0xa86a00)),
        new(3, "Green", Color.Hex(0xd0fc9a), Color.Hex(0x5bdc3a), Color.Hex(0x126d26)),
        new(4, "Blue", Color.Hex(0xb8f0ff), Color.Hex(0x35b0ff), Color.Hex(0x0b46ad)),
        new(5, "Purple", Color.Hex(0xf4c6ff), Color.Hex(0xc55cff), Color.Hex(0x5a1aa3)),
    ];

    /// <summary>The chip's picture: plain, or as "h", "v", "bomb" or "plus".</summary>
    public string Picture(string? variant = null) => $"chips/{Word.ToLowerInvariant()}{(variant is null ? "" : ":")}{variant}";
}
