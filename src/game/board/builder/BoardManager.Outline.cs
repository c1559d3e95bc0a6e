using static Velmora.Game.Board.BoardOutlineType;

namespace Velmora.Game.Board;

// The frame round the cells: one piece on each grid corner. Corner (x, y) is the lower-left corner of cell (x, y).
public sealed partial class BoardManager
{
    private const float OutlineFadeTime = 0.42f;
    private const float FrameWidth = 12;

    /// <summary>The piece by the cells round a corner: 1 upper left, 2 upper right, 4 lower left, 8 lower right.</summary>
    private static readonly BoardOutlineType[] OutlineByCells =
        [Null, RoundRB, RoundLB, HB, RoundRT, VR, LT_RB, LT, RoundLT, RT_LB, VL, RT, HT, LB, RB, Null];

    public Node? BoardOutlineGroup;

    private Tween? outlineFade;

    /// <summary>The sides of a cell that face the edge of the grid or a hole.</summary>
    public static SideCheckFill GetOutlineSideType(bool[,] baseSlots, int x, int y)
    {
        return Faces(x - 1, y, SideCheckFill.Left) | Faces(x + 1, y, SideCheckFill.Right)
            | Faces(x, y + 1, SideCheckFill.Top) | Faces(x, y - 1, SideCheckFill.Bottom);

        SideCheckFill Faces(int nearX, int nearY, SideCheckFill side) =>
            new BoardPosition(nearX, nearY).IsOnGrid && baseSlots[nearX, nearY] ? SideCheckFill.None : side;
    }

    public BoardOutlineType GetOutlineType(int x, int y)
    {
        return OutlineByCells[Bit(x - 1, y, 1) | Bit(x, y, 2) | Bit(x - 1, y - 1, 4) | Bit(x, y - 1, 8)];

        int Bit(int cellX, int cellY, int bit) => boardData.GetSlot(cellX, cellY) ? bit : 0;
    }

    public void DrawBoardOutline()
    {
        BoardOutlineGroup?.Destroy();
        BoardOutlineGroup = slotGroup.Add(new Node("outline"));

        // A digging board scrolls under its frame, which must fit inside the HUD's mask.
        var isDigging = Level.target == GoalTarget.Digging;
        if (isDigging)
            BoardOutlineGroup.Scaled(CPanelGameUI.MaskBoardOffsetValue / (width * slotoffset / 2 + FrameWidth));
        for (var x = 0; x <= width; x++)
            for (var y = 0; y <= height; y++)
            {
                var type = GetOutlineType(x, y);
                if (Level.target == GoalTarget.Pravel)
                    type = OpenAtGates(type, x, y);
                if (type == Null)
                    continue;

                var piece =
                    BoardTemplates.Outline(isDigging ? Squared(type) : type, isDigging ? BoardOrder.Cover : BoardOrder.Frame);
                BoardOutlineGroup.Add(piece).LocalPosition = LocalPositionOf(x, y) + Offset(Side.BottomLeft) / 2;
            }
    }

    public void FadeBoardOutline(bool isFadeIn)
    {
        outlineFade?.Kill();
        BoardOutlineGroup?.Alpha = isFadeIn ? 0 : 1;
        outlineFade = BoardOutlineGroup?.FadeTo(isFadeIn ? 1 : 0, OutlineFadeTime).Eased(Ease.Linear);
    }

    public void OffBoardOutline() => BoardOutlineGroup?.Alpha = 0;

    private static BoardOutlineType Squared(BoardOutlineType type) =>
        type switch { RoundLT => LT_Edge, RoundRT => RT_Edge, RoundLB => LB_Edge, RoundRB => RB_Edge, _ => type };

    private BoardOutlineType OpenAtGates(BoardOutlineType type, int x, int y)
    {
        type = OpenAtGate(type, x, y, boardData.gateEnterX, boardData.gateEnterY);
        return IsLastBoard ? type : OpenAtGate(type, x, y, boardData.gateExitX, boardData.gateExitY);
    }

    /// <summary>Where a gate's cell juts out, its two outer corners run straight on towards the gate.</summary>
    private static BoardOutlineType OpenAtGate(BoardOutlineType type, int x, int y, int gateX, int gateY) =>
        (EdgeOf(gateX, gateY), x - gateX, y - gateY, type) switch
        {
            (Side.Top, 1, 1, RoundRT) or (Side.Bottom, 1, 0, RoundRB) => VR,
            (Side.Top, 0, 1, RoundLT) or (Side.Bottom, 0, 0, RoundLB) => VL,
            (Side.Right, 1, 1, RoundRT) or (Side.Left, 0, 1, RoundLT) => HT,
            (Side.Right, 1, 0, RoundRB) or (Side.Left, 0, 0, RoundLB) => HB,
            _ => type,
        };
}
