namespace Velmora.Game.Level;

public sealed partial class GameMain
{
    /// <summary>A match found at one cell.</summary>
    public sealed class Solution
    {
        public int x, y, color;

        /// <summary>The chips in the match, and its worth when choosing among matches and moves.</summary>
        public int count, potential;

        /// <summary>A horizontal or a vertical line of three or more runs through the cell.</summary>
        public bool h, v;

        /// <summary>How far the colour runs from the cell towards +x, -x, +y and -y.</summary>
        public int posH, negH, posV, negV;

        /// <summary>The shapes that make a bomb, a line bomb and a rainbow chip.</summary>
        public int itemBlock33Count, itemBlock41Count, itemBlock51Count;

        /// <summary>The 2 x 2 squares found with the cell: how many, and towards which diagonals.</summary>
        public int boxCombinationCount;
        public readonly bool[] boxCombinationPos = new bool[4];

        /// <summary>The tiles under the lines, counted only for a computer player.</summary>
        public int aiBackStoneCount, aiBackStoneNullCount, aiBackStoneIncludeRescueGingerManCount;

        /// <summary>The cells of the lines, without the solution's own.</summary>
        public IEnumerable<BoardPosition> Arms()
        {
            for (var dx = -negH; h && dx <= posH; dx++)
                if (dx != 0)
                    yield return new(x + dx, y);
            for (var dy = -negV; v && dy <= posV; dy++)
                if (dy != 0)
                    yield return new(x, y + dy);
        }

        /// <summary>The four cells of each square, the solution's own last.</summary>
        public IEnumerable<BoardPosition[]> Squares()
        {
            for (var i = 0; boxCombinationCount > 0 && i < boxCombinationPos.Length; i++)
            {
                var (farX, farY) = (x + findBoxCombinationOffsetX[i], y + findBoxCombinationOffsetY[i]);
                if (boxCombinationPos[i])
                    yield return [new(farX, farY), new(x, farY), new(farX, y), new(x, y)];
            }
        }
    }

    /// <summary>A swap that would do something. A special pair has no solution.</summary>
    public sealed class Move
    {
        public int fromX, fromY, toX, toY, potencial;
        public Solution? solution;

        public BoardPosition From => new(fromX, fromY);
        public BoardPosition To => new(toX, toY);
    }

    /// <summary>One cell's step on a moving board.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);
}
