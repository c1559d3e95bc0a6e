/*
 * Makes the particle templates for a currency flying to its counter: a burst at the source, a coin
 * with a trail of sparks, and a flash on landing. One icon and one light colour set the look of
 * all three, and Flash and Sparks are shared between the burst and the landing.
 */
namespace Velmora.Game.Core;

/// <summary>The three templates of one currency's fly-in.</summary>
public sealed record CurrencyEffects(string Icon, Color Light)
{
    public static readonly CurrencyEffects Coin = new("icons/coin", Color.Hex(0xffd95c));
    public static readonly CurrencyEffects SoftCoin = new("icons/soft-coin", Color.Hex(0x7cf0dc));
    public static readonly CurrencyEffects SeasonCoin = new("icons/season-coin", Color.Hex(0xffa040));

    /// <summary>The flash at the source, timed to be over within the given seconds.</summary>
    public Node Burst(float seconds) => Group(
        Flash("effects/glow", 200, seconds),
        new Particles(Icon) { Burst = 8, Life = seconds, Speed = (160, 300), Gravity = 500, Angle = (20, 160), Size = (24, 34) },
        Sparks(12, 320, seconds));

    /// <summary>
    /// At 30 sparks a second, each living 0.35 seconds, about ten are alive behind the coin at a
    /// time.
    /// </summary>
    public Node FlyingCoin() => Group(
        new Particles("effects/spark")
        {
            Rate = 30, Life = 0.35f, Speed = (10, 40), Size = (14, 26), EndScale = 0, Color = Light, LeavesTrail = true,
        },
        Pic(Icon, 54));

    /// <summary>
    /// The sparks outlive the ring, so the landing lasts 0.45 seconds.
    /// </summary>
    public Node Landing() => Group(Flash("effects/ring", 50, 0.35f), Sparks(8, 220, 0.45f));

    private Particles Flash(Picture picture, float size, float seconds) =>
        new(picture) { Burst = 1, Life = seconds, Size = size, EndScale = 2, FadeOut = 0.8f, Color = Light, IsAdditive = true };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower, so a burst's 320 gives sparks
    /// between 160 and 320.
    /// </summary>
    private Particles Sparks(int count, float speed, float seconds) => new("effects/spark")
    {
        Burst = count, Life = seconds, Speed = (speed / 2, speed), Drag = 3, Radius = 18, Size = (18, 32), EndScale = 0,
        Colors = [Light, Color.White],
    };
}
