namespace Velmora.Game.Board;

/// <summary>Stands on the border above or to the right of a cell, so that chips neither fall, slide nor swap across.</summary>
public sealed class Wall : Component
{
    /// <summary>The wall lies above cell (x, y); otherwise to its right.</summary>
    public bool h;
    public int x = 4, y = 3;

    /// <summary>Cuts the links across the border. A wall that lacks a cell on either side removes itself.</summary>
    public void Initialize()
    {
        var board = BoardManager.main;
        var side = h ? Side.Top : Side.Right;
        if (board.GetSlot(x, y) is not { } near || board.GetNearSlot(x, y, side) is not { } far)
        {
            Node.Destroy();
            return;
        }

        far.SetWall(Utils.MirrorSide(side));
        near.SetWall(side);
        if (h)
        {
            board.GetSlot(x - 1, y + 1)?.SetWall(Side.BottomRight);
            board.GetSlot(x + 1, y + 1)?.SetWall(Side.BottomLeft);
        }
        else
        {
            board.GetSlot(x, y + 1)?.SetWall(Side.BottomRight);
            board.GetSlot(x, y - 1)?.SetWall(Side.TopRight);
        }
    }
}
