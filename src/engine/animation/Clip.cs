namespace Velmora.Engine;

using Keys = (float Time, float Value)[];

/// <summary>
/// Keyframes for the named nodes below an <see cref="Animator"/>; the name "" is its own node. Positions and rotations are
/// added to the node's pose at rest and scales multiply it, while alpha is set as given. The curve passes smoothly through
/// the keys without overshooting them; between only two keys it is straight.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    public string Name => name;

    public float Length => length;

    public bool Loops => loop;

    internal List<(string Part, Channel Channel, Keys Keys)> Curves { get; } = [];

    internal List<(string Part, (float Time, string Picture)[] Keys)> Flips { get; } = [];

    internal List<(float Time, Action<Node> Action)> Events { get; } = [];

    public Clip X(string part, params Keys keys) => Add(part, Channel.X, keys);

    public Clip Y(string part, params Keys keys) => Add(part, Channel.Y, keys);

    public Clip Rotation(string part, params Keys keys) => Add(part, Channel.Rotation, keys);

    public Clip ScaleX(string part, params Keys keys) => Add(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params Keys keys) => Add(part, Channel.ScaleY, keys);

    public Clip Scale(string part, params Keys keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip Alpha(string part, params Keys keys) => Add(part, Channel.Alpha, keys);

    /// <summary>Changes the picture of the part's sprite at each key.</summary>
    public Clip Picture(string part, params (float Time, string Picture)[] keys)
    {
        Flips.Add((part, keys));
        return this;
    }

    /// <summary>Calls the action with the animator's node as the clip passes that time.</summary>
    public Clip Event(float time, Action<Node> action)
    {
        Events.Add((time, action));
        return this;
    }

    internal static float ValueAt(Keys keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (keys.Length == 2)
            return float.Lerp(from.Value, to.Value, t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * SlopeAt(keys, next - 1) - t * SlopeAt(keys, next));
    }

    // Flat at both ends and at every turning point; elsewhere the harmonic mean, which cannot overshoot.
    private static float SlopeAt(Keys keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (Slope(keys[index - 1], keys[index]), Slope(keys[index], keys[index + 1]));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }

    private Clip Add(string part, Channel channel, Keys keys)
    {
        Curves.Add((part, channel, keys));
        return this;
    }
}
