/*
 * Builds a level sketch from one number, which seeds the single random source behind all draws.
 * Sketch chooses the settings and asks Board for one board, or for two when digging. Board keeps a
 * list of tokens per cell, lets the Add methods append to those lists or replace them, and joins
 * them into rows of text. As all draws share one sequence, a draw added, removed or moved changes
 * what follows it in the level of the same number.
 */
namespace Velmora.Playtest;

/// <summary>Makes up a level that throws every kind of piece, drop direction, rail, tunnel and region together.</summary>
public sealed class RandomLevel(int gid)
{
    private const int Size = MapData.MaxWidth;

    /// <summary>Round the compass, so that neighbours in the list are at right angles.</summary>
    private static readonly (string Token, Side Side)[] Drops =
        [("DD", Side.Bottom), ("DR", Side.Right), ("DU", Side.Top), ("DL", Side.Left)];

    private readonly Random chance = new(gid);
    private readonly Dictionary<BoardPosition, List<string>> cells = [];
    private readonly List<string> slides = [];

    public LevelSketch Sketch()
    {
        var mode = Pick(GoalTarget.Score, GoalTarget.Score, GoalTarget.BringDown, GoalTarget.CollectCracker, GoalTarget.Digging,
            GoalTarget.Jelly);
        // Index 0, straight down, comes up in 5 of 8 levels: half of them outright, and a quarter
        // of the other half.
        var drop = chance.Next(2) == 0 ? 0 : chance.Next(Drops.Length);
        // Lazy: the boards are made when the spread below runs as a constructor argument, and so
        // before Moving reads the slides that they add.
        var boards = Enumerable.Range(0, mode == GoalTarget.Digging ? 2 : 1).Select(_ => Board(mode, drop));
        return new([.. boards])
        {
            Gid = gid,
            Mode = mode,
            Moves = 15,
            Goals = Pick("N1:999", "N1:40,O2:2", "N0D:2,N2:30", "N0O:2,O4:1,O5:1", "O8:1,O1:2,O13:2,N3:20", "O7:1,O11:1,RB:1,N4:20"),
            ModeParameters = $"KeepShow:2,Direction:{chance.Next(1, 5)}",
            Weights = Pick("25,25,25,25,0,0", "20,20,20,20,20,0", "15,15,15,15,15,15"),
            Rotation = Several(() => $"{Digit()}{Digit()}:{chance.Next(2, 5)}{Pick('C', 'R')}"),
            Moving = string.Join(',', slides),
            Refills = false,
        };
    }

    private string Board(GoalTarget mode, int drop)
    {
        var density = 0.05 + 0.25 * chance.NextDouble();
        foreach (var at in BoardPosition.ByRow)
            cells[at] = [chance.NextDouble() < density
                ? Piece(mode) : Pick("R", "R", "R", "R", "R", "R", "R", "R", "R", "R", "R", Special())];
        // The order counts: yarn replaces whole cells, so it comes before what is appended; drops
        // go on each cell; gaps come last and wipe all the tokens of a cell, its drop included.
        Repeat(2, AddYarn);
        Repeat(2, AddRail);
        Repeat(6, () => cells[Place()].Add(Pick("WH", "WV", $"TN{chance.Next(1, 7)}", "SAFE", "J", "MK", "B1", "B2")));
        // The column stops one short of the right edge and the row starts at 1, so there is a cell
        // to the right and one below.
        Repeat(1, () => cells[new(chance.Next(Size - 1), chance.Next(1, Size))].AddRange(["RB12", "B1"]));
        AddDrops(drop);
        Repeat(4, () => cells[Place()] = ["0"]);
        Repeat(2, AddSlide);
        return string.Join('\n', cells.GroupBy(cell => cell.Key.y).OrderByDescending(row => row.Key)
            .Select(row => string.Join(' ', row.Select(cell => string.Join(':', cell.Value)))));
    }

    private string Special() => Pick($"N{Colour()}H", $"N{Colour()}V", $"N{Colour()}B", "N0W", "N0R", "N0D", "N0O", "E");

    private string Piece(GoalTarget mode) => mode == GoalTarget.Digging && chance.Next(3) == 0 ? Earth() : Pick(
        "R:O1", $"{Special()}:O1", $"O2.{Hits()}", $"O3.{Colour()}", "O4", "O7", "O5", "O12", $"O6:O6.{chance.Next(3)}.1", "O9",
            "O10",
        $"O11.{Colour()}.H{Hits()}", $"O13.{chance.Next(5)}:{Hits()}", Earth());

    private string Earth() =>
        Pick($"O8.H{Hits()}", $"O8.H{Hits()}.C1", $"O8.H{Hits()}.B{Hits()}", $"O8.{Pick('G', 'S', 'B')}{Hits()}.T1");

    /// <summary>One direction, and a band across it that drops at a right angle: two such directions never make a loop.</summary>
    private void AddDrops(int drop)
    {
        // A turn of 1 or 3 places is a right angle: from DL, index 3, they give index 0, DD, and
        // index 2, DU.
        var (main, turned) = (Drops[drop], Drops[(drop + Pick(1, 3)) % Drops.Length]);
        // Drawn from twice the width, so the band can fall outside the grid, and then no cell is
        // turned.
        var (band, isLocked) = (chance.Next(2 * Size), chance.Next(2) == 0);
        foreach (var (at, tokens) in cells)
        {
            var isTurned = (main.Side is Side.Top or Side.Bottom ? at.y : at.x) == band;
            var (token, side) = isTurned ? turned : main;
            tokens.Add(isTurned && isLocked ? $"{token}L" : token);
            if (!at.Step(Utils.MirrorSide(side)).IsOnGrid)
                tokens.AddRange(chance.Next(4) == 0 ? ["G", "BDS"] : ["G"]);
            if (!at.Step(side).IsOnGrid && !tokens.Contains("BDS"))
                tokens.Add("BDE");
        }
    }

    private void AddYarn()
    {
        var (side, length, at) =
            (Pick(Side.Right, Side.Top), chance.Next(2, 6), new BoardPosition(chance.Next(5), chance.Next(5)));
        // The ends of this strand are written in any case, but a middle cell that already holds
        // yarn is left, so that a strand crossed here keeps its end.
        for (var i = 0; i < length; i++, at = at.Step(side))
            if (i == 0 || i == length - 1 || !cells[at][^1].StartsWith("YARN"))
                cells[at] = ["E", i == 0 || i == length - 1 ? $"YARN.{Hits()}" : "YARN"];
    }

    /// <summary>A ring of four cells, or a line whose ends are joined by portals.</summary>
    private void AddRail()
    {
        var (x, y) = (chance.Next(5), chance.Next(Size - 1));
        BoardPosition[] loop = chance.Next(2) == 0
            ? [new(x, y), new(x, y + 1), new(x + 1, y + 1), new(x + 1, y)]
            : [.. Enumerable.Range(x, chance.Next(3, 6)).Select(column => new BoardPosition(column, y))];
        // Each cell names the next, and the last names the first. A ring at 2,3 puts RAIL2401 on
        // 23, RAIL3401 on 24, RAIL3301 on 34 and RAIL2301 on 33.
        foreach (var (at, next) in loop.Zip([.. loop[1..], loop[0]]))
            cells[at].Add($"RAIL{next.x}{next.y}01");
    }

    /// <summary>A column of cells with a gap beside it to slide into.</summary>
    private void AddSlide()
    {
        // With x 3, top 5 and height 2, cells 45 and 44 become gaps and the entry is 3545:12. The
        // lowest top, 2, still has room for the greatest height, 3.
        var (x, top, height) = (chance.Next(Size - 1), chance.Next(2, Size), chance.Next(1, 4));
        for (var y = top; y > top - height; y--)
            cells[new(x + 1, y)] = ["0"];
        slides.Add($"{x}{top}{x + 1}{top}:1{height}");
    }

    private void Repeat(int most, Action action)
    {
        for (var count = chance.Next(most + 1); count > 0; count--)
            action();
    }

    private string Several(Func<string> entry) => string.Join(',', Enumerable.Range(0, chance.Next(3)).Select(_ => entry()));

    /// <summary>
    /// The arguments are worked out before the choice, so each Digit, Special or Hits among them
    /// uses up draws even when it is not chosen. A choice listed twice is twice as likely.
    /// </summary>
    private T Pick<T>(params T[] choices) => choices[chance.Next(choices.Length)];

    private BoardPosition Place() => new(Digit(), Digit());

    private int Digit() => chance.Next(Size);

    private int Colour() => chance.Next(1, 5);

    private int Hits() => chance.Next(1, 4);
}
