/*
 * Manages the layers of a cell: a rock candy tile that crushes wear down, a jelly layer and an
 * optional empty tile. Both layers are created hidden and switched on later. Jelly is painted
 * either by PaintJelly, during play, or by PaintJellyFirst, with a flying shot; both go through
 * MarkPainted, so a cell is painted once, and both end in ShowJelly, which needs
 * GenerateJellyLayer to have run to have anything to show.
 */
namespace Velmora.Game.Board;

// What lies under the chip: rock candy, jelly and the empty tile.
public sealed partial class Slot
{
    private const float delayPaintJellyTime = 1.4f;
    private const float jellyEffectSpeed = 1;
    private const float FirstJellyDelay = 1;
    private const float JamArcHeight = 300;
    private const float JamPeakScale = 3;
    private const float JamSpreadTime = 1.9f;

    /// <summary>The empty tile that each value of <see cref="jellyModeTileTestLogicIndex"/> tries out.</summary>
    private static readonly string?[] EmptyTiles = [null, BoardTemplates.JellyLayer, "Obstacle_D_Blank", BoardTemplates.Tray];

    /// <summary>A switch for trying out tiles under the blockers of jelly levels; 0 for none.</summary>
    public static int jellyModeTileTestLogicIndex { get; set; }

    /// <summary>The level's starting jelly has landed.</summary>
    public static bool isFirstJellyComplete { get; set; }

    public RockCandy? rockCandy;
    public Node? JellyLayer, EmptyLayer;

    public bool IsPaintedJelly { get; private set; }

    public void GenerateRockCandy(int level)
    {
        rockCandy = Node.Add(ContentAssistant.main.GetItem(BoardTemplates.RockCandy)).Require<RockCandy>();
        rockCandy.InitLevel(level);
    }

    public bool IsExistRockCandy() => rockCandy is { Level: > 0 };

    public void RockCandyCrush()
    {
        // Crush returns true only when the level drops to 0, so a level 2 tile triggers the check
        // on its second crush; a missing tile gives null and is skipped.
        if (rockCandy?.Crush() == true)
            GameMain.main.CheckRescueGingerMan(x, y);
    }

    public void RockCandyRemove() => rockCandy?.Remove();

    public void GenerateJellyLayer() => JellyLayer = AddLayer(BoardTemplates.JellyLayer);

    public void PaintJelly(bool decreaseCollect)
    {
        if (!MarkPainted())
            return;
        if (decreaseCollect)
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, countPrevValue: true);
        // The effect is despawned after the same delay that brings up the layer, so one takes over
        // from the other.
        GamePools.PoolGameEffect.Despawn(SpawnEffect(SpawnStringEffectType.JellyLayerMake), delayPaintJellyTime);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        After(delayPaintJellyTime, ShowJelly);
    }

    /// <summary>Paints a cell of the starting jelly, with a shot from the HUD's goal.</summary>
    public void PaintJellyFirst()
    {
        if (MarkPainted())
            Run(ShootFirstJelly());
    }

    public void GenerateEmptyLayer()
    {
        // Index 0 and any index outside the table both give null, and then no layer is made.
        if (EmptyTiles.ElementAtOrDefault(jellyModeTileTestLogicIndex) is { } template)
            EmptyLayer = AddLayer(template);
    }

    public void EnableEmptyLayer() => EmptyLayer?.SetActive(true);

    public void DisableEmptyLayer() => EmptyLayer?.SetActive(false);

    private bool MarkPainted()
    {
        if (MapData.main.target != GoalTarget.Jelly || isRailRoad || IsPaintedJelly)
            return false;
        // Assigns and returns true. The flag is set before any effect starts, so a second call
        // during the delay or the flight does nothing.
        return IsPaintedJelly = true;
    }

    private IEnumerator<Wait> ShootFirstJelly()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.PlayCap(SFXIndex.JellyMake);

        // Not under the cell: the pool's own layer is drawn over the HUD, where the shot starts.
        var shot = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamShootPurple);
        var start = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        var end = Board.GetSlotPosition(x, y);
        // The control point lies midway across and 300 above the higher end. It bends the path
        // without lying on it: on a quadratic curve with level ends, the shot peaks 150 up.
        var control = new Vector3((start.X + end.X) / 2, Math.Max(start.Y, end.Y) + JamArcHeight, 0);
        // One step per frame, until t reaches 1; the layer and the spreading effect appear only
        // after the loop.
        for (var t = 0f; t < 1; t += Clock.Delta * jellyEffectSpeed)
        {
            shot?.Position = Utils.Bezier(t, start, control, end);
            shot?.Scale = Utils.Bezier(t, Vector3.One, new(JamPeakScale), Vector3.One).AsVector2();
            yield return Wait.NextStep;
        }

        GamePools.PoolGameEffect.Despawn(shot);
        SpawnStringEffect.Play(SpawnStringEffectType.JamSpreadPurple, end, JamSpreadTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        ShowJelly();
        // Static, so the first shot to land sets it for all cells.
        isFirstJellyComplete = true;
    }

    private void ShowJelly() => JellyLayer?.SetActive(true);

    private Node AddLayer(string template) => Node.Add(ContentAssistant.main.GetItem(template).Hidden());

    private Node? SpawnEffect(SpawnStringEffectType kind) => GamePools.PoolGameEffect.Spawn(SpawnStringEffect.Get(kind), Node);
}
