using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public partial class Crow
{
    private const float WingBeat = 0.09f;

    protected override void Build()
    {
        ObjHide = Fx.Group(SolidOrder, Perched(Breed)).Scaled(Breed.BodyScale);
        var rest = new Clip("Rest", 3.2f, loop: true)
            .Squash((0, 1), (0.8f, 1.04f), (1.6f, 1), (2.4f, 1.04f), (3.2f, 1))
            .Picture(Figure, (0, Breed.Picture()), (3.05f, Breed.Picture("blink")));
        var ruffle = Flapping(new Clip(AnimationController.IdleAnimationName, 0.9f), Breed, "")
            .Y(Figure, (0, 0), (0.22f, 8), (0.45f, 0), (0.67f, 8), (0.9f, 0));
        Node.With(ObjHide).And(new Animator(rest, ruffle) { Idle = rest.Name });
    }

    /// <summary>A breed's hop, its fright when it is hit, and its flight from the board.</summary>
    public static IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Make)> EffectsOf(CrowBreed breed) =>
    [
        (breed.Hop, () => Double(breed,
            Flapping(new Clip("Hop", HopTime), breed, "flying").Y(Figure, (0, 0), (HopTime / 2, 24), (HopTime, 0)))),
        (breed.Fright, () => Double(breed, Flapping(new Clip("Fright", FrightTime), breed, "flying hit")
            .Y(Figure, (0, 0), (0.15f, 22), (FrightTime, 0)).Rock(12, 4)).With(Feathers(breed))),

        // A flying piece is turned so that its top leads, which for a crow is its beak.
        (breed.Flight, () => Acting(FlightOrder, Flapping(new Clip("Flight", 2 * WingBeat, loop: true), breed, "flying"),
            Centred(breed.Picture()).Rotated(-90)).Rotated(90)),
    ];

    /// <summary>Drawn larger than a cell, since a breed's body scale shrinks it again.</summary>
    protected static Sprite Perched(CrowBreed breed) =>
        Standing(breed.Picture(), -BoardManager.slotoffset / 2 / breed.BodyScale).Scaled(1.04f / breed.BodyScale);

    /// <summary>An effect that draws the crow at the size at which it rests.</summary>
    private static Node Double(CrowBreed breed, Clip clip) =>
        Acting(ActorOrder, clip, new Node().Scaled(breed.BodyScale).With(Perched(breed)));

    private static Clip Flapping(Clip clip, CrowBreed breed, string pose) => clip.Picture(Figure,
    [
        .. Enumerable.Range(0, (int)MathF.Round(clip.Length / WingBeat))
            .Select(beat => (beat * WingBeat, breed.Picture($"{pose} {(beat % 2 == 0 ? "up" : "down")}"))),
    ]);

    private static Particles Feathers(CrowBreed breed) => new("effects/feather")
    {
        Color = breed.Plumage, Burst = 10, Life = (0.4f, FrightTime), Speed = (140, 300), Drag = 4, Gravity = 120,
        Size = (16, 26), Rotation = (0, 360), Spin = (-260, 260),
    };
}
