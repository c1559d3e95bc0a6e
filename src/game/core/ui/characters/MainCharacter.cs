/*
 * Builds the two main characters as trees of joints and pictures, and registers each in a plain
 * and a Halloween version. CreatePool hands the pool one factory per version; each calls Template,
 * which puts the figure under an Animator made by Skeleton from the character's acts. The clips
 * find their parts by node name, so "torso", "hair", "head", "eyes", "mouth" and the shoulder,
 * elbow and hand names must match those in Act.ToClip.
 */
using static Velmora.Game.Core.ArmPose;

namespace Velmora.Game.Core;

/// <summary>A main character as a jointed figure, 520 high. It is cut at the thighs, where its origin lies.</summary>
public sealed record MainCharacter(string Art, float ShoulderX, bool HasGlasses, bool HasCape, Act[] Acts)
{
    /// <summary>
    /// Hair and head are separate nodes, added before and after the body, yet share this pivot
    /// height and the same tilt keys, so they turn as one.
    /// </summary>
    private const float NeckY = 284;
    /// <summary>
    /// Appended to a picture's name to pick its costume version, as in
    /// "characters/mira/body:halloween". The plain version passes an empty suffix.
    /// </summary>
    private const string Halloween = ":halloween";

    /// <summary>
    /// An act with Beats 0, such as Normal, gets constant angles, so only the blink moves.
    /// </summary>
    private static readonly MainCharacter Mira = new("characters/mira", 57, HasGlasses: false, HasCape: false,
    [
        new("Normal", "open", "smile", 0, Hanging, Hanging, Beats: 0),
        new("Idle01", "open", "smile", 3, Hanging, OnHip),
        new("Idle02", "open", "grin", -3, Offering, OnHip, Beats: 2),
        new("Idle03", "aside", "smirk", 5, OnChin, Across),
        new("Smile01", "open", "laugh", -4, Waving, OnHip, Beats: 5),
        new("Smile02", "happy", "laugh", 3, Cheering, Cheering, Beats: 6, Bounce: 9),
        new("Smile03", "wink", "grin", 5, OnHip, WithTool, Beats: 3),
        new("Surprised01", "wide", "oh", 0, Startled, Startled, Beats: 4),
        new("Surprised02", "wide", "laugh", -5, Clasped, Clasped, Beats: 6, Bounce: 6),
    ]);

    /// <summary>
    /// The glasses are worn in both versions, but the cape is added only together with the
    /// Halloween costume.
    /// </summary>
    private static readonly MainCharacter Tobin = new("characters/tobin", 65, HasGlasses: true, HasCape: true,
    [
        new("Normal", "open", "smile", 0, Hanging, Hanging, Beats: 0),
        new("Idle01", "open", "smile", -2, OnHip, Hanging),
        new("Idle02", "open", "smirk", 2, OnHip, Pointing, Beats: 2),
        new("Idle03", "aside", "smirk", -4, OnChin, Across),
        new("Smile01", "open", "grin", 3, OnHip, Waving, Beats: 3),
        new("Smile02", "happy", "laugh", -3, OnHip, OnHip, Beats: 6, Bounce: 6),
        new("Smile03", "open", "grin", -3, WithTool, OnHip, Beats: 3),
        new("Surprised01", "wide", "oh", 2, Startled, Startled, Beats: 2),
        new("Surprised02", "wide", "oh", -4, Offering, Offering, Beats: 2),
    ]);

    public static Pool CreatePool() => new Pool(GamePools.CharPool)
        .Register("MainChar_1", () => Mira.Template(""))
        .Register("MainChar_2", () => Tobin.Template(""))
        .Register("MainChar_1_Halloween", () => Mira.Template(Halloween))
        .Register("MainChar_2_Halloween", () => Tobin.Template(Halloween));

    /// <summary>
    /// The idle clip is looked up by name, so each character's list of acts needs one called
    /// "Normal".
    /// </summary>
    private Animator Skeleton() => new([.. Acts.Select(act => act.ToClip(Art))]) { Idle = "Normal", Blend = 0.3f };

    // Each picture's place is the middle of its view box, counted from its joint.
    private Node Template(string costume) => Skeleton().With(
        new Node("torso").With(
            HasCape && costume == Halloween ? Pic($"{Art}/cape").At(0, 155) : null,
            new Node("hair").At(0, NeckY).With(Pic($"{Art}/hair").At(0, 106)),
            Pic($"{Art}/body{costume}").At(0, 155),
            new Node("head").At(0, NeckY).With(
                Pic($"{Art}/head{costume}").At(0, 106),
                Pic($"{Art}/eyes:open").Named("eyes").At(0, 86),
                Pic($"{Art}/mouth:smile").Named("mouth").At(0, 23),
                HasGlasses ? Pic($"{Art}/glasses").At(0, 73.5f) : null,
                costume == Halloween ? Pic($"{Art}/hat").At(0, 216) : null),
            Arm("left", costume),
            Group(Arm("right", costume)).Scaled(-1, 1))).Node;

    /// <summary>
    /// Both arms are built at the left shoulder, and Template mirrors the right one through a group
    /// scaled by -1. The hand hangs from the elbow joint, so it follows the forearm: for a straight
    /// arm its centre lies at 234 - 78 - 122 = 34 above the origin.
    /// </summary>
    private Node Arm(string side, string costume) => new Node($"{side} shoulder").At(-ShoulderX, 234).With(
        Pic($"{Art}/arm{costume}").At(0, -39),
        new Node($"{side} elbow").At(0, -78).With(
            Pic($"{Art}/hand:rest").Named($"{side} hand").At(0, -122),
            Pic($"{Art}/forearm{costume}").At(0, -26)));
}
