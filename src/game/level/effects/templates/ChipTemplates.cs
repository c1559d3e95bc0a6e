/*
 * Supplies a name and a factory for each chip, for the effects that create chips, and for the
 * effects of swapped pairs. Blocks joins the rows of OfColour, one set per colour, with those of
 * Colourless, and no node is built until a row's Make is called. Dress puts a chip's looks under
 * one child, which the shared clips move, while Birth, RainbowAtWork and RainbowDance build
 * effects that run on their own animators. Clips find their nodes by name, so a node's name and
 * the clips that use it must change together.
 */
using static Velmora.Game.Level.SpawnStringBlockType;

namespace Velmora.Game.Level;

/// <summary>The chips, the effects of their creation, and the pieces of their pairs.</summary>
public static class ChipTemplates
{
    /// <summary>
    /// Dress gives this name to the group of looks, and ChipClips addresses it. The clips thus move
    /// a child and leave the chip's own node alone, whose position, rotation and scale are written
    /// directly by the swap, the shake and the teleport.
    /// </summary>
    private const string Body = "Body";
    /// <summary>
    /// Births and the working rainbow sort above the chips at 0, yet below the crush effects, whose
    /// orders start at 100.
    /// </summary>
    private const int ChipOrder = 0, RaisedOrder = 60;

    // The values with which the hint prefers a pair or a match: a product of 25, two line bombs, counts most.
    private const int BombPower = 1, RainbowPower = 2, LinePower = 3;

    /// <summary>What every chip can do. It squashes against the bottom of its cell, not around its middle.</summary>
    private static readonly Clip[] ChipClips =
    [
        new Clip(Chip.BounceTrigger, GameMain.BounceTweenTime)
            .ScaleX(Body, (0, 1), (0.06f, 1.15f), (0.15f, 0.95f), (0.23f, 1.03f), (0.3f, 1))
            .ScaleY(Body, (0, 1), (0.06f, 0.8f), (0.15f, 1.07f), (0.23f, 0.97f), (0.3f, 1))
            .Y(Body, (0, 0), (0.06f, -6), (0.15f, 5), (0.23f, -1), (0.3f, 0)),
        new Clip(Chip.ClickTrigger, 0.5f)
            .ScaleX(Body, (0, 1), (0.08f, 1.2f), (0.2f, 0.96f), (0.33f, 1.1f), (0.5f, 1))
            .ScaleY(Body, (0, 1), (0.08f, 0.92f), (0.2f, 1.18f), (0.33f, 1), (0.5f, 1)),
        new Clip(Chip.HintFlag, 0.8f, loop: true).Scale(Body, (0, 1), (0.4f, 1.15f), (0.8f, 1)),
    ];

    /// <summary>
    /// Starts and ends at 1, so the loop has no jump. It runs on the picture inside the body, so
    /// its scale multiplies with that of the chip's clips: at the height of the hint, 1.15 times
    /// 1.06 gives about 1.22.
    /// </summary>
    private static readonly Clip Breathing = new Clip(AnimationController.IdleClipName, 1, loop: true)
        .Scale("", (0, 1), (0.5f, 1.06f), (1, 1));

    /// <summary>
    /// The query is lazy and is built anew at each read. SpawnStringBlock.Get turns the kind of a
    /// row into its name, and the factory is passed on uncalled.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Blocks =>
        ChipColour.All.SelectMany(OfColour).Concat(Colourless()).Select(row => (SpawnStringBlock.Get(row.Kind), row.Make));

    /// <summary>Gives a chip its looks, and with them its landing, tap and hint clips.</summary>
    public static Node Dress(Chip chip, params IEnumerable<Entity> looks)
    {
        // The chip keeps a reference to the same node that the clips know as the body.
        chip.baseBlockAnimatedObject = Fx.Group(ChipOrder, looks).Named(Body);
        // The animator goes on the chip's node, one level above the body, so that the name in the
        // clips finds a child. Unlike the effects below, it is given no Idle clip; its clips are
        // named after the chip's triggers and its hint flag.
        return chip.With(chip.baseBlockAnimatedObject).And(new Animator(ChipClips)).Node;
    }

    /// <summary>The rainbow chip's picture, its colours turning under the glass.</summary>
    public static Node RainbowOrb(float secondsPerTurn) => new Node("Orb").With(
        Fx.Glow(Color.White, 104),
        new Sprite("chips/rainbow:swirl").Playing(Fx.Spin(secondsPerTurn)),
        new Sprite("chips/rainbow:dome"));

    /// <summary>
    /// Each kind is the red one plus the colour's id: id 2 takes the kind two places after
    /// SimpleBlockRed. Every run of coloured kinds must therefore keep its colours side by side and
    /// in the order of their ids, or chips get the wrong names.
    /// </summary>
    private static IEnumerable<(SpawnStringBlockType Kind, Func<Node> Make)> OfColour(ChipColour colour)
    {
        var id = colour.Id;
        return
        [
            (SimpleBlockRed + id,
                () => Dress(new SimpleChip { id = id }, new Sprite(colour.Picture())).And(new FruitsBoxDragEnable())),
            (PlusMoveChipRed + id,
                () => Dress(new SimpleChip { id = id, increaseMoveCount = true }, new Sprite(colour.Picture("plus")))),
            (BombRed + id, () => Dress(new SimpleBomb { id = id, powerId = BombPower }, Breathe(colour.Picture("bomb")), Fuse())),
            (HBombRed + id,
                () => Dress(new ColorHBomb { id = id, powerId = LinePower }, Breathe(colour.Picture("h")), Fx.Glints(1.6f))),
            (VBombRed + id,
                () => Dress(new ColorVBomb { id = id, powerId = LinePower }, Breathe(colour.Picture("v")), Fx.Glints(1.6f))),
            (BombMakeRed + id, () => Birth(new Sprite(colour.Picture("bomb")).Node, [colour.Light, Fx.Gold], 0.5f)),
            (HBombMakeRed + id, () => Birth(new Sprite(colour.Picture("h")).Node, [colour.Light, Color.White], 0.45f)),
            (VBombMakeRed + id, () => Birth(new Sprite(colour.Picture("v")).Node, [colour.Light, Color.White], 0.45f)),
        ];
    }

    /// <summary>
    /// Kinds written in full share their name with a class of this namespace, which would otherwise
    /// win over the using static. The three mixes of a rainbow with a bomb share one class and
    /// differ in the Powerup passed to it.
    /// </summary>
    private static IEnumerable<(SpawnStringBlockType Kind, Func<Node> Make)> Colourless() =>
    [
        (SpawnStringBlockType.RainbowBomb, () => Dress(new RainbowBomb { powerId = RainbowPower }, RainbowOrb(5), Fx.Glints(3))),
        (RainbowBombMake, () => Birth(RainbowOrb(0.7f), [Color.White, .. Fx.Rainbow], 0.7f)),
        (RainbowBombUse, RainbowAtWork),
        (RainbowRainbowMixMake, RainbowDance),
        (SpawnStringBlockType.SimpleSimpleMixEffect, () => new SimpleSimpleMixEffect().Node),
        (SpawnStringBlockType.HVBombMixEffect, () => new HVBombMixEffect().Node),
        (SpawnStringBlockType.SimpleHBombMixEffect, () => new SimpleHBombMixEffect().Node),
        (SpawnStringBlockType.SimpleVBombMixEffect, () => new SimpleVBombMixEffect().Node),
        (SpawnStringBlockType.RainbowChipMixEffect, () => new RainbowChipMixEffect().Node),
        (SpawnStringBlockType.RainbowRainbowMixEffect, () => new RainbowRainbowMixEffect().Node),
        (RainbowSimpleMixEffect, () => new RainbowBombMixEffect(Powerup.SimpleBomb).Node),
        (RainbowHBombMixEffect, () => new RainbowBombMixEffect(Powerup.ColorHBomb).Node),
        (RainbowVBombMixEffect, () => new RainbowBombMixEffect(Powerup.ColorVBomb).Node),
    ];

    private static Sprite Breathe(Picture picture) => new Sprite(picture).Playing(Breathing);

    /// <summary>
    /// It has a rate but neither a burst nor a duration, so it streams on. At 14 a second and a
    /// mean life of about 0.33 s, four or five sparks are in the air at once.
    /// </summary>
    private static Particles Fuse() => new Particles("effects/spark")
    {
        Colors = Fx.Fire, Rate = 14, Life = (0.2f, 0.45f), Speed = (20, 60), Angle = (-20, 130), Size = (9, 17), EndScale = 0.3f,
    }.At(25, 24);

    /// <summary>A special chip springs out of a flash as the chips of its match reach it.</summary>
    public static Node Birth(Node picture, Color[] colours, float seconds)
    {
        // The ring and the growing picture start at once, while rays, flash and sparks wait for
        // this moment.
        const float Arrival = 0.1f;
        // The key times must rise, and the second is fixed at 0.2 s, so seconds must stay above
        // about 0.26 for seconds * 0.78 to come after it. With 0.5 the picture peaks at 0.2, dips
        // at 0.39 and rests at 0.5.
        var pop = new Clip("Pop", seconds).Scale("", (0, 0.5f), (Arrival + 0.1f, 1.5f), (seconds * 0.78f, 0.93f), (seconds, 1));
        // Order matters: ring and rays lie behind the picture, flash and sparks in front. The rays
        // last seconds - Arrival, so they end together with the pop. The first colour tints ring
        // and rays and all of them tint the sparks, so the array must not be empty.
        return Fx.Group(RaisedOrder,
            Fx.Ring(colours[0], 170, 40, Arrival + 0.05f),
            Fx.Rays(colours[0], 190, seconds - Arrival, Arrival),
            new Node().With(picture).And(new Animator(pop) { Idle = pop.Name }),
            Fx.Flash(Color.White, 110, 0.22f, Arrival),
            Fx.Sparks(colours, 10, 60, Arrival));
    }

    private static Node RainbowAtWork()
    {
        // Made before the clips because the event in the first one captures it, and attached to
        // the same node as the animator at the end.
        var relay = new ChipAnimationEvent();
        // Plays once as the idle clip, and its event at the last key starts the loop. It ends at
        // 1.35, the scale at which the throb begins, so the change does not show.
        var rise = new Clip("Rise", 0.25f).Scale("Orb", (0, 1), (0.16f, 1.5f), (0.25f, 1.35f))
            .Event(0.25f, _ => relay.PlayAnimation("Throb"));
        // Begins and ends at 1.35 so that it repeats without a jump.
        var throb = new Clip("Throb", 0.3f, loop: true).Scale("Orb", (0, 1.35f), (0.15f, 1.48f), (0.3f, 1.35f));
        // The new rings overlap: four a second, living 0.6 s each, make two or three at a time.
        // The orb comes last, in front of rays and rings, and both clips find it by the name that
        // RainbowOrb gives it.
        return Fx.Group(RaisedOrder,
            new Sprite("effects/rays") { IsAdditive = true }.Scaled(0.85f).Playing(Fx.Spin(3)),
            new Particles("effects/ring")
            {
                Colors = Fx.Rainbow, IsAdditive = true, Rate = 4, Life = 0.6f, Size = 70, EndScale = 2.6f,
                SizeEase = Ease.OutQuad, FadeOut = 0.7f,
            },
            RainbowOrb(0.45f)).And(new Animator(rise, throb) { Idle = rise.Name }).And(relay);
    }

    /// <summary>Two rainbows circle each other ever faster, close in and merge.</summary>
    private static Node RainbowDance()
    {
        // All late keys hang on the charge time of the mix, so the picture follows when that
        // changes. It must stay above 1.95 s, or Merge would fall before the fixed key at 1.4.
        const float End = RainbowRainbowMixEffect.ChargeTime, Merge = End - 0.55f;
        // The dancers move only along x, and the turning of their parent makes circles of that.
        // The turn speeds up from about 240 degrees a second over the first 0.7 s to about 760
        // over the next. Everything fades in the 0.1 s after End.
        var dance = new Clip("Dance", End + 0.1f)
            .Rotation("Pair", (0, 0), (0.7f, -170), (1.4f, -700), (Merge, -1500), (End, -2400))
            .X("Left", (0, 0), (0.45f, -78), (1.3f, -64), (Merge, 0))
            .X("Right", (0, 0), (0.45f, 78), (1.3f, 64), (Merge, 0))
            .Scale("Pair", (0, 1), (Merge, 1.35f), (Merge + 0.25f, 2.2f), (End - 0.06f, 1.3f), (End + 0.1f, 3))
            .Scale("Rays", (0, 0), (Merge, 1.5f), (End, 2.3f))
            .Rotation("Rays", (0, 0), (End + 0.1f, 200))
            .Alpha("", (End, 1), (End + 0.1f, 0));
        // Gather is given End, so its last twinkles arrive as the charge is over, while the flash
        // covers the moment at which the two orbs meet.
        return Fx.Group(RaisedOrder,
            new Sprite("effects/rays") { IsAdditive = true, Color = Fx.Gold }.Named("Rays"),
            Fx.Gather(Fx.Rainbow, 260, End, rate: 70),
            new Node("Pair").With(Dancer("Left"), Dancer("Right")),
            Fx.Flash(Color.White, 260, 0.35f, Merge)).And(new Animator(dance) { Idle = dance.Name });

        // The name must be one that the dance clip moves. The trail comes first, so that it is
        // drawn behind the orb.
        static Node Dancer(string name) => new Node(name).With(Fx.Trail(Fx.Rainbow), RainbowOrb(0.8f));
    }
}
