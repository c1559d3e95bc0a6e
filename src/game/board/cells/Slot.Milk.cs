/*
 * Pours milk into a cell of the road. FillMilk starts the FlowIn routine, which picks its sources
 * from the gate and the neighbours' flags, plays one effect for each side, then raises this cell's
 * own flags in stages. Neighbours read those flags when their turn comes, so the cells have to be
 * filled in road order.
 */
namespace Velmora.Game.Board;

// Milk: the still tiles of the cracker mode, and the flow along a milk road.
public sealed partial class Slot
{
    private const float fillingMilkEffectTime = 1.017f;
    private const float MilkStepTime = 0.12f;

    /// <summary>The sides from which milk flows in.</summary>
    public readonly List<Side> fillingSide = [];
    public Node? MilkLayer;

    /// <summary>Milk has begun to flow in.</summary>
    public bool isFillSweet;
    private int fillMilkFrameCount;

    public bool IsFilledSweet { get; private set; }

    public void FillMilkTile() => MilkLayer?.SetActive(true);

    public void FillMilk() => Run(FlowIn());

    /// <summary>Whether the milk has come far enough to flow on round a corner.</summary>
    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    private IEnumerator<Wait> FlowIn()
    {
        var data = Board.boardData;
        fillingSide.Clear();
        if ((x, y) == (data.gateEnterX, data.gateEnterY))
            fillingSide.Add(Board.GetGateDirection(x, y));
        fillingSide.AddRange(Utils.straightSides.Where(side => this[side] is { IsFilledSweet: true }));
        // Slanted sides are tried only when neither the gate nor a filled straight neighbour gives
        // milk.
        if (fillingSide.Count == 0)
            fillingSide.AddRange(Utils.slantedSides.Where(FlowsRoundCorner));

        MilkLayer?.SetActive(false);
        fillingSide.ForEach(PourFrom);
        yield return Wait.EndOfStep;
        // From here a neighbour can flow round this cell as a corner, but it is no source until
        // IsFilledSweet is set.
        isFillSweet = true;
        yield return Wait.Seconds(MilkStepTime);
        // Only ever 0 or 1 here: it marks that one MilkStepTime has passed.
        fillMilkFrameCount = 1;
        yield return Wait.Seconds(MilkStepTime);

        MilkLayer?.Require<Sprite>().Picture = GameMain.main.SpriteFilledMilk;
        FillMilkTile();
        IsFilledSweet = true;
        if ((x, y) == (data.gateExitX, data.gateExitY))
            Board.StartEffectPravelGateFillMilk(isEnterGate: false);
    }

    /// <summary>
    /// For TopRight, that cell must be filled and the Right or Top one at least begun.
    /// </summary>
    private bool FlowsRoundCorner(Side corner) => this[corner] is { IsFilledSweet: true }
        && (this[Utils.SideOffsetX(corner) > 0 ? Side.Right : Side.Left] is { isFillSweet: true }
            || this[Utils.SideOffsetY(corner) > 0 ? Side.Top : Side.Bottom] is { isFillSweet: true });

    private void PourFrom(Side side)
    {
        var isStraight = Utils.straightSides.Contains(side);
        var effect =
            SpawnEffect(isStraight ? SpawnStringEffectType.FillingSweetMilk : SpawnStringEffectType.FillingSweetMilkDiagonal);
        effect?.Rotation = side switch
        {
            Side.Top or Side.TopLeft => 180,
            Side.Right or Side.TopRight => 90,
            Side.Left or Side.BottomLeft => -90,
            _ => 0,
        };
        GamePools.PoolGameEffect.Despawn(effect, fillingMilkEffectTime);
        // Counts once for each side, and drops only after 1.017 s, long after the cell is filled
        // at about 0.24 s.
        GameMain.main.fillingMilkEffectCount++;
        After(fillingMilkEffectTime, () => GameMain.main.fillingMilkEffectCount--);
    }
}
