/*
 * Builds the harbour picture in layers, listed from the sky forward, and dresses it by theme. Sky,
 * bunting and gulls have a picture for each style, while pieces made by Lit share one picture that
 * is tinted with the theme's light. Movement comes from Drift components, and the anniversary adds
 * a firework routine that starts on the first frame.
 */
namespace Velmora.Game.Core;

/// <summary>The harbour behind the title, from the sky to the quay.</summary>
public sealed class TitleScenery(TitleTheme theme) : Component
{
    private const float SecondsBetweenShells = 1.1f;
    /// <summary>
    /// Longer than the gap between shells, so two overlap for 0.4 s: the second starts at 1.1 s and
    /// the first goes at 1.5 s.
    /// </summary>
    private const float ShellLife = 1.5f;

    /// <summary>
    /// Kept as a field because LetOffFireworks adds its shells to this group, which places them
    /// with the sky and not after the quay.
    /// </summary>
    private Node sky = null!;

    protected override void Build() => Node.With(
        sky = Group(
            Pic($"title/sky:{theme.Style}").At(0, 120),
            Cloud(-470, 250, 0.8f), Cloud(470, 170, 1), Cloud(60, 60, 0.6f), Cloud(760, 290, 0.55f)),
        Lit("title/town").At(0, -80),
        theme == TitleTheme.Everyday ? null : Pic("title/windows").At(-140, 20),
        Lit("title/glints").At(130, -225).And(new Drift { Bob = new(16, 0), Period = 7 }),
        Lit("title/tug").At(-130, -172).Scaled(0.85f).And(new Drift { Speed = 7, Bob = new(0, 2), Rock = 1.5f, Period = 3 }),
        Lit("title/sailboat").At(170, -140).And(new Drift { Bob = new(0, 3), Rock = 2.5f }),
        Flier(250, 90, 1), Flier(190, 60, 0.7f), Flier(-560, 200, 0.8f),
        Lit("title/quay").At(0, -285),
        Bunting(),
        Group(Bunting()).Scaled(-1, 1),
        theme == TitleTheme.Halloween ? Pumpkins() : theme == TitleTheme.Anniversary ? Party() : null);

    protected override void OnFirstFrame()
    {
        if (theme == TitleTheme.Anniversary)
            Run(LetOffFireworks());
    }

    private Image Lit(Picture picture) => Pic(picture).Tinted(theme.Light);

    /// <summary>
    /// Speed follows size, so small clouds seem farther off: size 0.8 drifts at 7.2 pixels a second
    /// and size 0.55 at about 5.
    /// </summary>
    private Image Cloud(float x, float y, float size) =>
        Lit("title/cloud").At(x, y).Scaled(size).Faded(0.9f).And(new Drift { Speed = 9 * size });

    /// <summary>
    /// Hangs on the left; Build mirrors a second one through a group scaled by -1, which brings it
    /// to x = 444.
    /// </summary>
    private Image Bunting() => Pic($"title/bunting:{theme.Style}").At(-444, 282);

    private Node Flier(float x, float y, float size)
    {
        // Squeezing the height to 0.35 and back makes one wing beat. The animator runs at 1 /
        // size, so a gull of size 0.7 beats in 0.63 s and not 0.9 s. The track finds its picture
        // by the name "wings".
        var flap = new Clip("Flap", 0.9f, loop: true).ScaleY("wings", (0, 1), (0.45f, 0.35f), (0.9f, 1));
        return new Animator(flap) { Idle = "Flap", Speed = 1 / size }.At(x, y).Scaled(size)
            .With(Pic($"title/gull:{theme.Style}").Named("wings"))
            .And(new Drift { Speed = 34, Bob = new(0, 14), Rock = 6, Period = 5 }).Node;
    }

    private static Node Pumpkins() =>
        Group(Pumpkin(-232, -300, 104), Pumpkin(232, -304, 92), Pumpkin(-590, -312, 110), Pumpkin(590, -312, 110));

    /// <summary>
    /// The glow is listed first to lie behind the pumpkin, and is twice as wide: 208 for a pumpkin
    /// of 104.
    /// </summary>
    private static Node Pumpkin(float x, float y, float size) =>
        Group(Pic("effects/glow", size * 2).Tinted(Palette.Amber with { A = 0.6f }), Pic("title/pumpkin", size)).At(x, y);

    private static Node Party() => Group(
        Balloon("gold", -600, 60), Balloon("coral", -565, 110), Balloon("teal", -610, 150),
        Balloon("teal", 600, 70), Balloon("gold", 570, 125), Balloon("coral", 612, 160),
        Pic("title/cake").At(-236, -274),
        Pic("icons/gift", 96).At(232, -300),
        Fireworks.ConfettiRain());

    private static Image Balloon(string color, float x, float y) =>
        Pic($"title/balloon:{color}").At(x, y).And(new Drift { Bob = new(3, 9), Rock = 4 });

    /// <summary>
    /// Has no end of its own; each shell is destroyed after ShellLife, so they do not pile up.
    /// </summary>
    private IEnumerator<Wait> LetOffFireworks()
    {
        for (var number = 0; ; number++)
        {
            // Even shells go right and odd ones left: shell 0 lands between x = 300 and 560, shell
            // 1 between -560 and -300, which keeps the middle clear for the logo.
            var side = number % 2 == 0 ? 1 : -1;
            sky.Add(Fireworks.Shell(number).At(side * Rng.Looks.Range(300, 560), Rng.Looks.Range(160, 280))).Destroy(ShellLife);
            yield return Wait.Seconds(SecondsBetweenShells);
        }
    }
}
