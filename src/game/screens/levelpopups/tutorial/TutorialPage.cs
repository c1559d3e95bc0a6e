/*
 * Describes each tutorial move as data and turns it into a looping picture. Create sets the board,
 * an arrow and the result side by side. Board parses Rows into cells and pieces and builds one
 * clip that slides, bursts and restores them, addressing each part by its name. The parts end the
 * loop in the state in which they began it, so the restart does not jump.
 */
namespace Velmora.Game.Screens;

/// <summary>A small board that plays one move over and over, beside what that move brings.</summary>
/// <param name="Rows">
/// The pieces from the top down: a colour's first letter, perhaps with a chip's ":kind", or "X" for a blocker.
/// Capitals are cleared.
/// </param>
/// <param name="From">The column and row of the piece that is dragged.</param>
/// <param name="To">Where it is dragged to; the same cell for a tap.</param>
public sealed record TutorialPage(string Rows, (int X, int Y) From, (int X, int Y) To, params string[] Outcome)
{
    /// <summary>
    /// Rows must hold three rows of five pieces, as places and the panel's size are worked out from
    /// these.
    /// </summary>
    private const float Cell = 68, Columns = 5, Lines = 3;
    /// <summary>
    /// Seconds into the loop, in rising order: drag from 0.9 to 1.4, burst at 1.6, vanish by 1.85,
    /// hold until 3.3, then return to the start by 3.7.
    /// </summary>
    private const float Grab = 0.9f, Drop = 1.4f, Burst = 1.6f, Gone = 1.85f, Rewind = 3.3f, Length = 3.7f;

    /// <summary>
    /// The order is that of the tutorial index and its text keys. In the first page the R at column
    /// 2, row 0 swaps with the b below it and completes R R R in row 1.
    /// </summary>
    public static IReadOnlyList<TutorialPage> All { get; } =
    [
        new("b g R y p / R R b o g / y p g b o", (2, 0), (2, 1), "chips/red", "icons/check"),
        new("o g B y p / B B r B g / y p g r o", (2, 0), (2, 1), "chips/blue:v") { LeavesOutcome = true },
        new("y G r p b / o G b y r / G r G G p", (0, 2), (1, 2), "chips/green:bomb") { LeavesOutcome = true },
        new("o g P y b / P P r P P / y b g r o", (2, 0), (2, 1), "chips/rainbow") { LeavesOutcome = true },
        new("O Y G P B / G B:h R:bomb Y O / P O Y B G", (1, 1), (2, 1), "chips/blue:h", "chips/red:bomb"),
        new("g X X X o / b Y Y r p / p r g Y b", (3, 2), (3, 1), "blockers/crunky:hp3", "blockers/crunky:hp1"),
        new("o g b y p / r y X g b / b p o r g", (2, 1), (2, 1), "boosters/candy-pack", "boosters/hammer")
            { Pointer = "boosters/hammer" },
    ];

    /// <summary>The move makes the special piece of <see cref="Outcome"/>.</summary>
    private bool LeavesOutcome { get; init; }

    private string Pointer { get; init; } = "tutorial/hand";

    public Node Create() => Row(14, Board(), Pic("tutorial/arrow", 56).Rotated(90), OutcomeView());

    /// <summary>
    /// Centres the grid on zero with y pointing up: cell (0, 0) lies at (-136, 68) and cell (2, 1)
    /// at (0, 0).
    /// </summary>
    private static Vector2 PlaceOf((int X, int Y) cell) =>
        Cell * new Vector2(cell.X - (Columns - 1) / 2, (Lines - 1) / 2 - cell.Y);

    private static T Put<T>(T part, (int X, int Y) cell) where T : Entity => part.At(PlaceOf(cell).X, PlaceOf(cell).Y);

    /// <summary>
    /// Case does not change the colour, and whatever follows the letter is appended: "R:bomb" gives
    /// R's picture plus ":bomb", "r" the picture alone. A letter without a colour makes First
    /// throw.
    /// </summary>
    private static string PictureOf(string piece) => piece == "X"
        ? "blockers/crunky:hp1"
        : ChipColour.All.First(colour => colour.Word[0] == char.ToUpperInvariant(piece[0])).Picture() + piece[1..];

    private static void Slide(Clip clip, string part, Vector2 way) => clip
        .X(part, (0, 0), (Grab, 0), (Drop, way.X), (Rewind, way.X), (Length, 0))
        .Y(part, (0, 0), (Grab, 0), (Drop, way.Y), (Rewind, way.Y), (Length, 0));

    private Node Board()
    {
        var (clip, way) = (new Clip("Show", Length, loop: true), PlaceOf(To) - PlaceOf(From));
        var (cells, pieces) = (Group(), Group());
        foreach (var (y, row) in Rows.Split(" / ").Index())
        {
            foreach (var (x, piece) in row.Split(' ').Index())
            {
                cells.With(Put(Pic((x + y) % 2 == 0 ? "board/cell" : "board/cell:odd"), (x, y)));
                // Named by its cell, as in "(2, 0)", the same text that From and To yield when
                // Slide looks for the two pieces.
                pieces.With(Put(Pic(PictureOf(piece)), (x, y)).Named($"{(x, y)}"));
                if (char.IsUpper(piece[0]))
                    clip.Scale($"{(x, y)}", (0, 1), (Drop, 1), (Burst, 1.2f), (Gone, 0), (Rewind, 0), (Length, 1));
            }
        }

        if (From != To)
        {
            Slide(clip, $"{From}", way);
            Slide(clip, $"{To}", -way);
            Slide(clip, nameof(Pointer), way);
        }

        if (LeavesOutcome)
        {
            pieces.With(Put(Pic(Outcome[0]), To).Named(nameof(Outcome)));
            clip.Scale(nameof(Outcome), (0, 0), (Burst, 0), (Gone, 1.35f), (Gone + 0.2f, 1), (Rewind, 1), (Length, 0));
        }

        clip.Scale(nameof(Pointer), (0, 1.15f), (Grab / 2, 1.15f), (Grab, 0.95f), (Drop, 0.95f), (Burst, 1.15f))
            .Alpha(nameof(Pointer), (0, 1), (Burst, 1), (Gone, 0), (Rewind + 0.2f, 0), (Length, 1))
            .Event(Burst, board => board.GetInChildren<Particles>()!.Play());
        // Only the cells are cut to round corners; the pieces lie outside the mask, so one
        // swelling to 1.2 at the edge is not clipped by it.
        return Panel("ui/panel:dark", Columns * Cell + 16, Lines * Cell + 16,
            new Mask { CornerRadius = 14 }.Sized(Columns * Cell, Lines * Cell).With(cells),
            pieces,
            Put(Sparks(), To),
            Put(Group(Pic(Pointer, 84).At(14, -38)), From).Named(nameof(Pointer))).Looping(clip).Node;

        static Particles Sparks() => new("effects/spark")
        {
            PlaysOnEnable = false, Colors = [Color.White, Palette.Gold], Burst = 18, Speed = (160, 520), Drag = 4,
            Size = (18, 36), EndScale = 0.2f,
        };
    }

    private Node OutcomeView()
    {
        var view = Group(HudMotion.Sunburst(230)).Sized(150, 150);
        // Two pictures share the view; otherwise the first alone is shown, so Outcome needs at
        // least one entry.
        return Outcome is [var first, var second]
            ? view.With(Pic(first, 96).At(-26, 26), Pic(second, 92).At(28, -28))
            : view.With(Pic(Outcome[0], 128));
    }
}
