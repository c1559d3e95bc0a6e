namespace Velmora.Game.Board;

/// <summary>One of the numbered rail pictures, with the sides at which pieces enter and leave it.</summary>
public sealed record RailPicture(int Number, Side Entry, Side Exit)
{
    public static readonly RailPicture[] All =
    [
        new(1, Side.Left, Side.Right), new(2, Side.Right, Side.Left), new(3, Side.Top, Side.Bottom), new(4, Side.Bottom, Side.Top),
        new(5, Side.Bottom, Side.Right), new(6, Side.Left, Side.Bottom), new(7, Side.Top, Side.Left), new(8, Side.Right, Side.Top),
        new(9, Side.Right, Side.Bottom), new(10, Side.Top, Side.Right), new(11, Side.Left, Side.Top), new(12, Side.Bottom, Side.Left),
        new(13, Side.Left, Side.Right), new(14, Side.Right, Side.Left), new(15, Side.Top, Side.Bottom), new(16, Side.Bottom, Side.Top),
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
