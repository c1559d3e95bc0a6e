namespace Velmora.Game.Board;

/// <summary>Marks the border above (<c>h</c>) or to the right of a cell on both its cells, and leaves them linked.</summary>
public readonly record struct DropWall(bool h, int x, int y)
{
    /// <summary>False when a cell is missing on either side.</summary>
    public bool Initialize()
    {
        var side = h ? Side.Top : Side.Right;
        if (BoardManager.main.GetSlot(x, y) is not { } near || BoardManager.main.GetNearSlot(x, y, side) is not { } far)
            return false;
        near.SetDropWall(side);
        far.SetDropWall(Utils.MirrorSide(side));
        return true;
    }
}
