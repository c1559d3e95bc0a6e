/*
 * Drives a three-axis punch for subclasses, whose value property says what is moved. Begin reuses
 * or adds the node's tween, takes the current value as from and enables it; the base class then
 * calls OnUpdate with a factor up to 1, where the swing is zero and the value rests on from.
 */
namespace Velmora.Game.Core;

/// <summary>Swings a value round <see cref="from"/> in a dying sine, at first towards <see cref="to"/>.</summary>
public abstract class TweenPunch : UITweener
{
    private const float m_fPeriod = 0.3f;
    private const float m_fSpace = 0;

    public Vector3 from;
    public Vector3 to;

    private Vector3 vecAmplitude;

    public abstract Vector3 value { get; set; }

    /// <summary>
    /// The swing halves with each 0.1 of the factor: an amplitude of 1 gives about 0.59 at 0.075
    /// and -0.21 at 0.225. The ends are forced to 0 because the sine alone would leave a small
    /// remainder at 1.
    /// </summary>
    public static float punch(float amplitude, float factor) => factor is 0 or 1
        ? 0
        : MathF.Pow(2, -10 * factor) * amplitude * MathF.Sin(MathF.Tau * (factor - m_fSpace) / m_fPeriod);

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;

    protected static T Begin<T>(Node node, float duration, Vector3 target) where T : TweenPunch, new()
    {
        var tween = node.Get<T>() ?? node.Add<T>();
        (tween.duration, tween.from, tween.to, tween.vecAmplitude) = (duration, tween.value, target, Vector3.Zero);
        // Must follow the assignment above, since rewinding writes from into the value at once.
        tween.ResetToBeginning();
        tween.Enabled = true;
        // Ends here without waiting for a frame or the delay.
        if (duration <= 0)
            tween.Finish();
        return tween;
    }

    protected override void OnUpdate(float factor)
    {
        var vecGap = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            if (to[axis] != 0)
                vecAmplitude[axis] = to[axis] > 0 ? punch(vecGap[axis], factor) : -punch(Math.Abs(vecGap[axis]), factor);
        }
        value = from + vecAmplitude;
    }
}
