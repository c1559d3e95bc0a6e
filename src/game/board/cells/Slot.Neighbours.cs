namespace Velmora.Game.Board;

// The cell's links. "Down", "left" and the like are as a chip that falls through the cell sees them.
public sealed partial class Slot
{
    private static readonly Compass[] CompassByDirection =
    [
        new(Side.Bottom, Side.Left, Side.BottomLeft, Side.BottomRight),
        new(Side.Right, Side.Bottom, Side.BottomRight, Side.TopRight),
        new(Side.Left, Side.Top, Side.TopLeft, Side.BottomLeft),
        new(Side.Top, Side.Right, Side.TopRight, Side.TopLeft),
    ];

    /// <summary>The eight neighbours; none where there is no cell or a wall has cut the link.</summary>
    public readonly Dictionary<Side, Slot?> nearSlot = Utils.allSides.ToDictionary(side => side, Slot? (_) => null);
    public readonly Dictionary<Side, bool> wallMask = Utils.allSides.ToDictionary(side => side, _ => false);
    public readonly Dictionary<Side, bool> dropWallMask = Utils.straightSides.ToDictionary(side => side, _ => false);

    public DropDirection DropDir { get; private set; }

    /// <summary>The cell's chip never slides diagonally.</summary>
    public bool DropLock { get; private set; }

    /// <summary>The side by which chips leave.</summary>
    public Side DropSide => Sides.Down;

    /// <summary>One cell against the drop direction, in world units.</summary>
    public Vector3 Upstream => BoardManager.Offset(GetSideSlotHead());

    /// <summary>Whether a falling or sliding chip may come in now.</summary>
    public bool TakesChip => LetsChipsThrough && !GetChip();

    public bool LetsChipsThrough => gravity && !isPausingGravity;

    private Compass Sides => CompassByDirection[(int)DropDir];

    public Slot? this[Side side] => nearSlot.GetValueOrDefault(side);

    public void SetDropDirection(DropDirection direction) => DropDir = direction;

    public void SetDropLock(bool isLocked) => DropLock = isLocked;

    /// <summary>Looks all neighbours up afresh, which takes down the cell's side of any wall.</summary>
    public void LinkNeighbours()
    {
        foreach (var side in Utils.allSides)
            (nearSlot[side], wallMask[side]) = (Board.GetNearSlot(x, y, side), false);
    }

    /// <summary>Cuts the link on that side, from both ends.</summary>
    public void SetWall(Side side)
    {
        wallMask[side] = true;
        this[side]?.nearSlot[Utils.MirrorSide(side)] = null;
        nearSlot[side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[side] = true;

    public bool IsExistDropWall() => dropWallMask[DropSide];

    public Side GetSideSlotHead() => Utils.MirrorSide(DropSide);

    public Slot? GetNearSlotDropDown() => this[DropSide];

    public Slot? GetNearSlotDropUp() => this[GetSideSlotHead()];

    public Slot? GetNearSlotDropLeft() => this[Sides.Left];

    public Slot? GetNearSlotDropRight() => this[Utils.MirrorSide(Sides.Left)];

    public Slot? GetNearSlotDropDownLeft() => this[Sides.DownLeft];

    public Slot? GetNearSlotDropDownRight() => this[Sides.DownRight];

    /// <summary>The first neighbour whose chips fall into this cell.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
            if (this[side] is { } neighbour && neighbour.DropSide == Utils.MirrorSide(side))
                return neighbour;
        return null;
    }

    public bool GetShadow() => slotGravity.shadow;

    /// <summary>Whether a chip is on its way down the chain of cells that feeds this one. A closed chain counts as fed.</summary>
    public bool GetChipShadow()
    {
        var steps = 0;
        for (var head = GetNearSlotDropHead(); head is { LetsChipsThrough: true }; head = head.GetNearSlotDropHead())
            if (head.GetChip() || ++steps > MapData.CellCount)
                return true;
        return false;
    }

    private readonly record struct Compass(Side Down, Side Left, Side DownLeft, Side DownRight);
}
