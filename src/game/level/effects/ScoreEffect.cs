/*
 * Shows a score as a pooled effect that rises and fades. SetScoreEffect spawns the node for 1.2
 * seconds, scales it by the size of the score and hands over to StartScoreEffect, which sets the
 * text and colours and starts both tweens.
 */
namespace Velmora.Game.Level;

/// <summary>The points of a crush, floating up from its cell in the colour of its chips.</summary>
public sealed class ScoreEffect : Component
{
    private const float TweenTimeValue = 1.2f;
    private const float TweenPosYValue = 60;
    private const int BigScore = 2000;
    private const int MostDigits = 6;

    private readonly Label digits = new() { FontSize = 27, Wraps = false, OutlineWidth = 3.5f, Shadow = 1.5f };

    public static void SetScoreEffect(int score, Vector3 position, int colorId)
    {
        if (SpawnStringEffect.Play(SpawnStringEffectType.ScoreEffect, position, TweenTimeValue) is not { } effect)
            return;
        effect.Scale = new(score >= BigScore ? 1.4f : 1);
        effect.Require<ScoreEffect>().StartScoreEffect(score, colorId);
    }

    public void StartScoreEffect(int score, int colorId)
    {
        // An id outside the list falls back to the first colour.
        var colour = ChipColour.All.ElementAtOrDefault(colorId) ?? ChipColour.All[0];
        var text = score.ToString();
        // Keeps the last six characters, so 1234567 shows as 234567.
        digits.Text = text[Math.Max(0, text.Length - MostDigits)..];
        (digits.Gradient, digits.OutlineColor) = ((Color.White, colour.Light), colour.Dark);
        Node.MoveLocalY(Node.LocalPosition.Y + TweenPosYValue, TweenTimeValue).Eased(Ease.OutBack);
        // The fade starts at 0.6 s and ends at 0.9 s, before the rise is over.
        Node.FadeTo(0, TweenTimeValue / 4).Delayed(TweenTimeValue / 2);
    }

    protected override void Build() => Node.With(digits);

    /// <summary>
    /// The pool can hand the node out again, and a tween left running would then move or fade the
    /// next score.
    /// </summary>
    protected override void OnDespawn() => Node.KillTweens();
}
