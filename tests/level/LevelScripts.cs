namespace Velmora.Tests;

/// <summary>What the tests of a level in play share. Cells are written as two digits, x first.</summary>
public static class LevelScripts
{
    /// <summary>Three reds that the swap of 45 and 44 lines up.</summary>
    public const string Match = "34=r 54=r 45=r";

    extension(Session game)
    {
        /// <summary>Plays a still board on which nothing falls, so that the holes show what was crushed.</summary>
        public GameMain PlayStill(string cells, string goals = "N1:999", int moves = 30)
        {
            var level = game.Play(new(StillBoard.With(cells)) { Refills = false, Goals = goals, Moves = moves });
            foreach (var cell in BoardManager.main.slots.Values)
                cell!.gravity = false;
            return level;
        }

        public void Move(string from = "45", string to = "44") => game.Move(StillBoard.At(from), StillBoard.At(to));

        public void Swipe(string from = "45", string to = "44") => game.Swipe(StillBoard.At(from), StillBoard.At(to));
    }

    public static Chip? ChipAt(string cell) => ChipAt(StillBoard.At(cell));

    public static Chip? ChipAt(BoardPosition at) => BoardManager.main.GetSlot(at.x, at.y)?.GetChip();

    public static string Cells(Func<BoardPosition, bool> test) =>
        string.Join(' ', BoardPosition.ByColumn.Where(test).Select(at => $"{at.x}{at.y}"));

    public static string Holes() => Cells(at => !ChipAt(at));
}
