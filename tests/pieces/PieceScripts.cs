namespace Velmora.Tests;

/// <summary>What the tests of the pieces share. Cells are written as two digits, x first.</summary>
public static class PieceScripts
{
    /// <summary>A move in the top right corner that no test makes. It keeps a still board from being shuffled.</summary>
    public const string SpareMove = "68=r 88=r 77=r";

    public static Slot CellAt(string cell) => BoardManager.main.GetSlot(cell[0] - '0', cell[1] - '0')!;

    public static BlockInterface? BlockAt(string cell) => CellAt(cell).block;

    public static string CellsWith<T>() => LevelScripts.Cells(at => BoardManager.main.GetBlock(at.x, at.y) is T);

    public static int Missing(CollectBlockType goal) => GameMain.main.countOfEachTargetCount[(int)goal];

    /// <summary>Hits a cell's blocker in a board event of its own.</summary>
    public static void Hit(string cell, int colour = -1)
    {
        GameMain.main.EventCounter();
        BlockAt(cell)!.BlockCrush(colour, -1);
    }

    extension(Session game)
    {
        /// <summary>A still board on which every chip stays in its cell, whatever is cleared beside or below it.</summary>
        public GameMain PlayFixed(string cells, string goals = "N1:999", int moves = 30, string rotation = "", string moving = "",
            GoalTarget mode = GoalTarget.Score)
        {
            var board = StillBoard.With($"{SpareMove} {cells}");
            var level = game.Play(new(board)
            {
                Refills = false, Goals = goals, Moves = moves, Rotation = rotation,
                Moving = moving, Mode = mode
            });
            foreach (var cell in BoardManager.main.Cells)
                cell.PauseGravity(0);
            return level;
        }

        /// <summary>Spends a move on nothing, so that only the board's answer is seen.</summary>
        public void SkipTurn()
        {
            GameMain.main.TurnEnd();
            game.Settle();
        }
    }
}
