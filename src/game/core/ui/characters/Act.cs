namespace Velmora.Game.Core;

/// <summary>One looping clip of a main character: a face, a tilt of the head, two arms, and how lively it is.</summary>
public sealed record Act(
    string Name, string Eyes, string Mouth, float Tilt, ArmPose Left, ArmPose Right, int Beats = 1, float Bounce = 3)
{
    private const float Length = 4;
    private const float BlinkAt = 2.6f;
    private const float BlinkTime = 0.12f;
    private const float Nod = 1.5f;

    /// <summary>The clip over the parts of <see cref="MainCharacter"/>, with the pictures of that folder.</summary>
    public Clip ToClip(string art)
    {
        var eyes = $"{art}/eyes:{Eyes}";
        var blink = Eyes is "happy" or "wink" ? eyes : $"{art}/eyes:shut";
        var tilt = Wave(Tilt, Beats == 0 ? 0 : Nod, Math.Max(1, Beats / 2));
        var clip = new Clip(Name, Length, loop: true)
            .Y("torso", Wave(-Bounce / 2, Bounce / 2, Beats))
            .Rotation("head", tilt)
            .Rotation("hair", tilt)
            .Picture("eyes", (0, eyes), (BlinkAt, blink), (BlinkAt + BlinkTime, eyes))
            .Picture("mouth", (0, $"{art}/mouth:{Mouth}"));
        foreach (var (side, arm) in new[] { ("left", Left), ("right", Right) })
        {
            clip.Rotation($"{side} shoulder", Wave(-arm.Shoulder, -1 - arm.Swing / 5, Beats))
                .Rotation($"{side} elbow", Wave(-arm.Elbow, -arm.Swing, Beats))
                .Picture($"{side} hand", (0, $"{art}/hand:{arm.Hand}"));
        }
        return clip;
    }

    /// <summary>Keys that swing to both sides of a value, that many times in the clip.</summary>
    private static (float, float)[] Wave(float middle, float reach, int times) => times == 0
        ? [(0, middle)]
        : [.. Enumerable.Range(0, 2 * times + 1).Select(i => (Length * i / (2 * times), middle + (i % 2 == 0 ? reach : -reach)))];
}
