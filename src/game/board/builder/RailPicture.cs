using static Velmora.Game.Core.Side;

namespace Velmora.Game.Board;

/// <summary>One of the numbered rail pictures, with the sides at which pieces enter and leave it.</summary>
public sealed record RailPicture(int Number, Side Entry, Side Exit)
{
    public static readonly RailPicture[] All =
    [
        new(1, Left, Right), new(2, Right, Left), new(3, Top, Bottom), new(4, Bottom, Top),
        new(5, Bottom, Right), new(6, Left, Bottom), new(7, Top, Left), new(8, Right, Top),
        new(9, Right, Bottom), new(10, Top, Right), new(11, Left, Top), new(12, Bottom, Left),
        new(13, Left, Right), new(14, Right, Left), new(15, Top, Bottom), new(16, Bottom, Top),
    ];

    public string Name => $"board/rail:p{Number}";

    public static RailPicture? Numbered(int number) => All.ElementAtOrDefault(number - 1);

    /// <summary>The picture for a cell whose level names none. Where one side is unknown, the rail runs straight on.</summary>
    public static RailPicture Between(Side entry, Side exit) =>
        Array.Find(All, picture => picture.Entry == entry && picture.Exit == exit)
        ?? Array.Find(All, picture => picture.Exit == exit)
        ?? Array.Find(All, picture => picture.Entry == entry)
        ?? All[0];
}
