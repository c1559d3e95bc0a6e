/*
 * Builds the particle nodes of a celebration. Ribbons joins two confetti cannons, one a mirrored
 * copy of the other, with a staggered Shell at each of the fixed places, and ends by itself.
 * ConfettiRain emits at a steady rate instead, so whoever adds it has to take it away.
 */
namespace Velmora.Game.Core;

/// <summary>The templates of a celebration.</summary>
public static class Fireworks
{
    private static readonly Color[] PartyColors =
        [Palette.Coral, Palette.Gold, Color.Hex(0x5fdcdc), Color.Hex(0xb98cf5), Color.Hex(0xa4ec55), Color.White];

    /// <summary>
    /// Ribbons fires these in order, 0.3 seconds apart, starting at 0.15. The sixth goes off at
    /// 1.65 and its sparks live up to 1.3 seconds, so it ends at 2.95, within the three seconds.
    /// Another place would lengthen the show past the time the overlay waits before destroying it.
    /// </summary>
    private static readonly Vector2[] ShellPlaces =
        [new(-440, 170), new(430, 210), new(-300, 270), new(500, 30), new(-510, -10), new(290, 280)];

    /// <summary>Three seconds of paper ribbons from both lower corners, and shells round the middle.</summary>
    public static Node Ribbons() => Group(Cannon().At(-620, -340), Group(Cannon().At(-620, -340)).Scaled(-1, 1))
        .With(ShellPlaces.Select((place, i) => Shell(i, delay: 0.15f + 0.3f * i).At(place.X, place.Y)));

    /// <summary>One bursting shell; each number has its colour.</summary>
    public static Node Shell(int number, float delay = 0)
    {
        // Numbers past the last colour start over, so 6 gives the same colour as 0. A negative
        // number would fall outside the array.
        var color = PartyColors[number % PartyColors.Length];
        return Group(
            new Particles("effects/glow") { Burst = 1, Delay = delay, Life = 0.5f, Size = 240, FadeOut = 1, Color = color },
            new Particles("effects/comet")
            {
                Burst = 18, Delay = delay, Life = 0.7f, Speed = (380, 440), Drag = 3.5f, Size = 64, EndScale = 0.3f,
                FacesFlight = true, Color = color,
            },
            new Particles("effects/spark", "effects/star")
            {
                Burst = 30, Delay = delay, Life = (0.8f, 1.3f), Speed = (120, 520), Drag = 3.5f, Gravity = 90, Size = (12, 26),
                EndScale = 0.2f, Colors = [color, Color.White],
            });
    }

    /// <summary>Confetti that falls over the whole screen without end.</summary>
    public static Particles ConfettiRain() => new Particles("effects/confetti")
    {
        Rate = 9, Delay = -8, Life = 8, Area = new(Screen.Width, 0), Angle = (255, 285), Speed = (80, 120), Size = (9, 14),
        Spin = (-120, 120), Flutter = (1, 3), Colors = PartyColors,
    }.At(0, 380);

    /// <summary>
    /// Aims up and to the right, between 38 and 86 degrees, as suits the lower left corner. The
    /// lower right one comes from mirroring the group around it.
    /// </summary>
    private static Particles Cannon() => new("effects/confetti")
    {
        Burst = 70, Life = (2, 3), Angle = (38, 86), Speed = (700, 2300), Drag = 2.6f, Gravity = 150, Size = (10, 18),
        Rotation = (0, 360), Spin = (-240, 240), Flutter = (2, 5), FadeOut = 0.25f, Colors = PartyColors,
    };
}
