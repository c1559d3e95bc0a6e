/*
 * Builds the nodes that make up the board's scenery: cells, walls, layers, markers, portals and
 * rescue figures. All pairs each template name with a function that makes a fresh node, while
 * Tunnel and Outline are called directly because their look depends on an argument. Most builders
 * start from Flat, a sprite with a draw order; Playing and Bobbing then put it under a root as
 * Body and attach an Animator. Components added with And give a node its behaviour.
 */
using static Velmora.Game.Board.BoardOutlineType;

namespace Velmora.Game.Board;

/// <summary>The looks of the board itself, under their names in the <see cref="ContentAssistant"/>.</summary>
public static partial class BoardTemplates
{
    public const string Slot = "SlotEmpty";
    public const string RailSlot = "SlotEmptyRail";
    public const string RailArrow = "RailArrow";
    public const string Flow = "DropDirectionInfo";
    public const string Wall = "Wall";
    public const string RockCandy = "RockCandy";
    public const string JellyLayer = "JellyLayer";
    public const string MilkLayer = "MilkLayer";
    public const string Tray = "Obstacle_pastrybag_tray";
    public const string DropStart = "BringDownStartInfo";
    public const string DropExit = "BringDownEndInfo";
    public const string CowBell = "CowBell";
    public const string Gate = "PravelGate";
    public const string GateArrow = "Eff_straw_arrow2";
    public const string GateMilk = "Eff_PVmode_fillmilk";
    public const string Cursor = "TutorialGuideCursor";
    public const string DragLine = "DragLine";

    /// <summary>
    /// Playing gives this name to the animated child and every clip track addresses it, so both
    /// sides must keep using the one constant.
    /// </summary>
    private const string Body = "Body";
    private const string Idle = "Idle";
    private const float HalfCell = BoardManager.slotoffset / 2;
    /// <summary>
    /// Widths 1 to 4 are registered, as "Eff_Saveginger_21" to "Eff_Saveginger_84". A higher count
    /// also needs a picture "board/figure-5" and so on.
    /// </summary>
    private const int FigureCount = 4;

    /// <summary>
    /// The list is rebuilt at each read, but no node exists until a Make is called. Each colour and
    /// width lambda captures its own Select parameter, so they do not share a last value.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> All =>
    [
        (Slot, () => Cell("board/cell")),
        (RailSlot, () => Cell(RailPicture.All[0].Name)),
        (RailArrow, () => Bobbing(Flat("board/rail-arrow", BoardOrder.Cover).At(0, HalfCell - 2), 4)),
        (Flow, () => Flat("board/flow", BoardOrder.Flow)),
        (Wall, () => Flat("board/wall", BoardOrder.Wall).And(new Wall())),
        (RockCandy, () => new RockCandy().Node),
        (JellyLayer, () => Flat("board/jelly", BoardOrder.Jelly)),
        (MilkLayer, () => Flat("board/milk", BoardOrder.Milk).And(new AnimationMilk())
            .With(Bobbing(Flat("board/milk:bubbles", BoardOrder.Milk + 1), 3))),
        (Tray, () => Flat("board/cell:odd", BoardOrder.Tray).Scaled(1.1f)),
        (DropStart, () => Flat("board/drop-start", BoardOrder.Marker).And(new AnimationBringdownEntry())),
        (DropExit, () => Bobbing(Flat("board/drop-exit", BoardOrder.Marker), 4).And(new AnimationBringdownExit())),
        (CowBell, Bell),
        (Gate, () => new Node().With(Flat("board/gate", BoardOrder.Marker).At(0, -4))),
        (GateArrow, () => Bobbing(Flat("board/drop-exit", BoardOrder.Marker + 1).Scaled(0.7f), 6).And(new AnimationPravelExit())),
        (GateMilk, PouringMilk),
        (Cursor, () => new Node().With(Flat("tutorial/hand", BoardOrder.Marker + 1).At(18, -44))),
        (DragLine, () => new Node().With(Flat("effects/beam", BoardOrder.Marker).Scaled(0.35f))),
        .. Enumerable.Range(0, MapData.MaxBlockColor).Select(colour => Entry(Portal(colour), () => PortalHood(colour))),
        .. Enumerable.Range(1, FigureCount).Select(width => Entry(Figure(width), () => GingerFigure(width))),
    ];

    /// <summary>
    /// The colour is an index from 0 to MaxBlockColor - 1, not a colour digit from 1; All registers
    /// just that range.
    /// </summary>
    public static string Portal(int colour) => $"EffPotal{BoardManager.chipTypesSimple[colour]}";

    /// <summary>The rescue figure that, standing, is this many cells wide.</summary>
    public static string Figure(int width) => $"Eff_Saveginger_{2 * width}{width}";

    /// <summary>
    /// Two layers enclose the chips: the floor at -195 lies below their order of 0 and the tunnel
    /// at 40 lies above, so a chip inside is seen between them.
    /// </summary>
    public static Node Tunnel(int number) => new Node("Tunnel").With(
        Flat($"board/tunnel-floor:t{number}", BoardOrder.TunnelFloor),
        Flat($"board/tunnel:t{number}", BoardOrder.Cover));

    /// <summary>A piece of the frame, centred on its grid corner.</summary>
    public static Node Outline(BoardOutlineType type, int order)
    {
        // One picture per shape serves all its directions through the turn chosen below. The
        // corner types ending in _Edge reach the last arm.
        var shape = type switch
        {
            HT or HB or VL or VR => "edge",
            LT or RT or LB or RB => "inner",
            LT_RB or RT_LB => "cross",
            RoundLT or RoundRT or RoundLB or RoundRB => "outer",
            _ => "square",
        };
        // The turns run from left top at 0 through left bottom at 90 and right bottom at 180 to
        // right top at 270. A cross looks the same after a half turn, so 0 and 90 are enough for
        // it.
        var degrees = type switch
        {
            VL or LB or RoundLB or LB_Edge or RT_LB => 90,
            HB or RB or RoundRB or RB_Edge => 180,
            VR or RT or RoundRT or RT_Edge => 270,
            _ => 0,
        };
        // The turn is part of the picture's name, not a rotation of the node: RoundRB asks for
        // "board/frame:outer r180".
        return Flat($"board/frame:{shape} r{degrees}", order).Named($"{type}");
    }

    /// <summary>
    /// The declared return type turns the lambda into a Func&lt;Node&gt;, so that the Select
    /// results fit the element type of All.
    /// </summary>
    private static (string, Func<Node>) Entry(string name, Func<Node> make) => (name, make);

    private static Node Flat(string picture, int order) => new Sprite(picture) { SortingOrder = order }.Node;

    /// <summary>
    /// Plain and rail cells both come from here, so they carry the same three components and differ
    /// only in picture.
    /// </summary>
    private static Node Cell(string picture) =>
        Flat(picture, BoardOrder.Cell).And(new Slot()).And(new SlotForChip()).And(new SlotGravity());

    /// <summary>A body under a root that the board may place and turn; the first clip plays by itself.</summary>
    private static Node Playing(Node body, params Clip[] clips) =>
        new Node().With(body.Named(Body)).And(new Animator(clips) { Idle = clips[0].Name });

    /// <summary>
    /// The height is reached halfway, at 0.7 s, and the track ends where it began, so the loop has
    /// no visible seam.
    /// </summary>
    private static Node Bobbing(Node body, float height) =>
        Playing(body, new Clip(Idle, 1.4f, loop: true).Y(Body, (0, 0), (0.7f, height), (1.4f, 0)));

    /// <summary>
    /// The swing dies down within 0.9 s, and the rest of the 3 s loop is a pause before the next
    /// ring.
    /// </summary>
    private static Node Bell() => Playing(Flat("board/cow-bell", BoardOrder.Marker).At(0, 8),
        new Clip(Idle, 3, loop: true).Rotation(Body, (0, 0), (0.15f, 14), (0.4f, -12), (0.65f, 7), (0.9f, 0)));

    /// <summary>
    /// The root is the portal component's own node. The picture takes its colour from chipTypes and
    /// the template name from chipTypesSimple, so both tables must keep the same colour order.
    /// </summary>
    private static Node PortalHood(int colour) => new AnimationRailPortal().Node.With(
        Flat($"board/portal:{BoardManager.chipTypes[colour].ToLowerInvariant()}", BoardOrder.Marker).At(0, HalfCell));

    private static Node PouringMilk() => Playing(Flat("board/milk-stream", BoardOrder.Milk + 2).At(0, -BoardManager.slotoffset),
        new Clip(Idle, 0.8f, loop: true).ScaleX(Body, (0, 1), (0.4f, 1.12f), (0.8f, 1)));

    /// <summary>
    /// The cheering size falls with the square root of the width: 1.25 for width 1, but 0.625 for
    /// width 4.
    /// </summary>
    private static Node GingerFigure(int width)
    {
        // A big figure shrinks as it is freed, so that it does not hide the board while it cheers.
        var size = 1.25f / MathF.Sqrt(width);
        // The edge of a wide figure travels farther for the same angle, so the angle shrinks with
        // the width: 6 degrees for width 1, 1.5 for width 4.
        var wriggle = 6f / width;
        // The breathing clip must stay first, because Playing makes the first clip the one that
        // runs by itself. It and the wriggle both begin and end at scale 0.96 without rotation, so
        // they join smoothly.
        return Playing(Flat($"board/figure-{width}", BoardOrder.Figure),
            new Clip(Idle, 2.6f, loop: true).Scale(Body, (0, 0.96f), (1.3f, 0.99f), (2.6f, 0.96f)),
            new Clip(AnimationController.IdleAnimationName, 0.9f)
                .Scale(Body, (0, 0.96f), (0.45f, 1.02f), (0.9f, 0.96f))
                .Rotation(Body, (0, 0), (0.15f, wriggle), (0.35f, -wriggle), (0.55f, wriggle), (0.75f, -wriggle), (0.9f, 0)),
            Cheer(AnimationGingermanUnderTile.CheeringClip, 0),
            Cheer(AnimationGingermanUnderTile.RisingClip, -90)).And(new AnimationGingermanUnderTile());

        // The figure overshoots and settles on its final size and angle by 1.2 s, then holds them
        // until the clip ends at 4 s. With upright at -90 the angle runs 0, -102, -80, -96, -90,
        // which turns the figure a quarter as it cheers.
        Clip Cheer(string name, float upright) => new Clip(name, 4)
            .Scale(Body, (0, 1), (0.2f, 1.12f), (0.6f, size), (0.9f, size * 1.08f), (1.2f, size))
            .Rotation(Body, (0, 0), (0.4f, upright - 12), (0.65f, upright + 10), (0.9f, upright - 6), (1.2f, upright));
    }
}
