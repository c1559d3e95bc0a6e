namespace Velmora.Game.Core;

/// <summary>The dress of the title: the class of its pictures, the light on the town, and the greeting under the logo.</summary>
public sealed record TitleTheme(string Style, Color Light, string? GreetingKey)
{
    public static readonly TitleTheme Everyday = new("everyday", Color.White, null);
    public static readonly TitleTheme Halloween = new("halloween", Color.Hex(0x7468b8), "TITLE_RIBBON_HALLOWEEN");
    public static readonly TitleTheme Anniversary = new("anniversary", Color.Hex(0xffd8d0), "TITLE_RIBBON_ANNIVERSARY");
}
