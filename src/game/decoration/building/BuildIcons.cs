namespace KpBuildUp;

/// <summary>The icons of the build buttons. A row's <c>icontype</c> counts them from 1.</summary>
public static class BuildIcons
{
    private static readonly string[] SpriteBuildIcon =
    [
        "broom", "roller", "floor", "window", "seat", "table", "lamp", "plant",
        "picture", "rug", "flame", "cabinet", "paw", "star", "bed", "gear",
    ];

    public static Picture Of(int icontype) =>
        $"rooms/build-icon:{SpriteBuildIcon[Math.Clamp(icontype, 1, SpriteBuildIcon.Length) - 1]}";
}
