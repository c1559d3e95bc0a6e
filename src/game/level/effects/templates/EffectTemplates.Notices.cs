/*
 * Builds banners, the level's closing cheer, the gift box and a few single effects, and lists by
 * name those that are made on demand. Banner names its sprite, and the clips of Notice and
 * LevelClear move it by that name. Notice serves the pooled list in the other half of the class,
 * whose sorting orders are used here too. OverBoard puts an effect on the effect layer; Lightning
 * and the notices do not pass through it.
 */
namespace Velmora.Game.Level;

// The texts across the board, and the effects that are used too seldom to be pooled.
public static partial class EffectTemplates
{
    public const string ClearText = "IngameClearTXT", StreakBox = "Box", StreakSpark = "Eff_Collect_White",
        BuffLanding = "Eff_DB_booster";

    /// <summary>
    /// The names are the keys of the effects. The one for lightning follows the class name, so
    /// renaming the class changes the key as well.
    /// </summary>
    public static IEnumerable<(string Name, Func<Node> Make)> Unpooled =>
    [
        (nameof(Lightning), () => new Lightning().Node),
        (ClearText, LevelClear),
        (StreakBox, GiftBox),
        (StreakSpark, () => OverBoard(Flying(Fx.Fire, Fx.Glow(Fx.Gold, 120), new Sprite("effects/star").Playing(Fx.Spin(0.6f))))),
        (BuffLanding, () => OverBoard(Fx.Group(BlastOrder, Fx.Ring(Fx.Gold, 50, 190, 0.5f), Fx.Sparks(Fx.Fire, 16, 90)))),
    ];

    /// <summary>
    /// Changes the node that it is given and returns the same one, so it can wrap a factory's
    /// result.
    /// </summary>
    private static Node OverBoard(Node effect)
    {
        effect.Layer = GameMain.EffectLayer;
        return effect;
    }

    /// <summary>
    /// The text is looked up once, as the node is built. The label is a child of the sprite and so
    /// follows each move and fade of the banner.
    /// </summary>
    private static Node Banner(string textKey, Picture picture) => new Sprite(picture).Named("Banner").With(
        new Label(LocalizingStringManager.Instance.GetLangValue(textKey))
        {
            FontSize = 54, Wraps = false, OutlineColor = Color.Hex(0x4a1740), OutlineWidth = 5, Shadow = 3,
            Gradient = (Color.White, Color.Hex(0xffe9a8)),
        }.Sized(460, 76).At(0, 12)).Node;

    /// <summary>A banner that sweeps in from the left, stays to be read, and leaves to the right.</summary>
    private static Node Notice(string textKey, Picture picture)
    {
        // The banner overshoots to 22, stands still from 0.22 to 0.72, half a second for reading,
        // and draws back by 18 before it leaves. It fades only from 0.82 on, already on its way
        // out.
        var pass = new Clip("Pass", 0.9f)
            .X("Banner", (0, -620), (0.14f, 22), (0.22f, 0), (0.72f, 0), (0.78f, -18), (0.9f, 620))
            .Alpha("Banner", (0, 0), (0.08f, 1), (0.82f, 1), (0.9f, 0));
        return Fx.Group(TextOrder, Banner(textKey, picture)).And(new Animator(pass) { Idle = pass.Name });
    }

    private static Node LevelClear()
    {
        // The banner shrinks to nothing at 1.98, just before the clip ends, and the rays behind it
        // live 1.95 s to go with it.
        var cheer = new Clip("Cheer", 2)
            .Scale("Banner", (0, 0), (0.22f, 1.3f), (0.36f, 1.08f), (0.48f, 1.15f), (1.75f, 1.2f), (1.98f, 0))
            .Rotation("Banner", (0, -14), (0.22f, 4), (0.4f, 0));
        // The two confetti jets mirror each other about the vertical: 35 to 80 degrees on the left
        // becomes 180 - 80 = 100 to 180 - 35 = 145 on the right, so both lean inwards.
        return OverBoard(Fx.Group(TextOrder,
            Fx.Rays(Fx.Gold, 820, 1.95f),
            Fx.Ring(Fx.Gold, 120, 900, 0.7f, 0.1f),
            Banner("LEVEL_CLEARED", "level/banner"),
            Confetti(55, (500, 1500), (35, 80), 0.1f).At(-420, -330),
            Confetti(55, (500, 1500), (100, 145), 0.1f).At(420, -330),
            Fx.Sparks(Fx.Fire, 34, 380, 0.15f)).And(new Animator(cheer) { Idle = cheer.Name }));
    }

    /// <summary>A present drops in, rattles, and throws off its lid as the streak's rewards fly out.</summary>
    private static Node GiftBox()
    {
        // The moment at which the lid flies off. Lid, rays and confetti are timed from it, but the
        // rattle has fixed keys that end at 0.9, so an earlier opening would need those moved too.
        const float Open = 0.95f;
        // The lid is a child of the gift, so its own flight adds to the swelling of the whole. It
        // starts to fade halfway through its rise.
        var open = new Clip("Open", 2)
            .Scale("Gift", (0, 0), (0.25f, 1.25f), (0.38f, 1.1f), (Open - 0.08f, 1.05f),
                (Open + 0.08f, 1.3f), (1.7f, 1.15f), (1.98f, 0))
            .Rotation("Gift", (0.4f, 0), (0.5f, 8), (0.6f, -8), (0.7f, 10), (0.8f, -10), (0.9f, 0))
            .Y("Lid", (Open, 0), (Open + 0.4f, 150))
            .Rotation("Lid", (Open, 0), (Open + 0.4f, 35))
            .Alpha("Lid", (Open + 0.2f, 1), (Open + 0.4f, 0));
        // The rays start at 0.9 and live 1.05 s, so they are gone at 1.95, as the gift shrinks
        // away.
        return OverBoard(Fx.Group(TextOrder,
            Fx.Rays(Fx.Gold, 480, 1.05f, Open - 0.05f),
            new Node("Gift").With(new Sprite("level/gift:box"), new Sprite("level/gift:lid").Named("Lid")),
            Confetti(30, (300, 750), (50, 130), Open)).And(new Animator(open) { Idle = open.Name }));
    }
}
