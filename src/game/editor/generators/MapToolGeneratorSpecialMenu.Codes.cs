namespace Velmora.Game.Editor;

// The chips that a special generator can drop. The board text relies on their order.
public sealed partial class MapToolGeneratorSpecialMenu
{
    public static readonly string[] blockListNames =
    [
        "N1", "N2", "N3", "N4", "N5", "N6",
        "N1H", "N2H", "N3H", "N4H", "N5H", "N6H",
        "N1V", "N2V", "N3V", "N4V", "N5V", "N6V",
        "N1B", "N2B", "N3B", "N4B", "N5B", "N6B",
        "N0W", "N0L", "N0R",
    ];

    /// <summary>The code's place in <see cref="blockListNames"/>, or -1.</summary>
    public static int GetGeneratorSpecialBlockIndex(string code) => Array.IndexOf(blockListNames, code);
}
