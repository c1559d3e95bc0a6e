/*
 * Fades a waiting overlay with a turning wheel in and out. FadeIn and FadeOut both go through
 * Fade, which tracks the state, runs one tween at a time and calls back when it is done.
 */
namespace Velmora.Game.Core;

/// <summary>The overlay for waits that are no scene change. It takes every click while it is there.</summary>
public sealed class UIModalLoading : Component
{
    private const float FadeInTimes = 0.4f;
    private const float FadeOutTimes = 0.4f;

    public enum FadeState { None, FadeIn, FadeOut }

    public FadeState CurFadeState { get; private set; }

    /// <summary>A ship's wheel that turns for as long as it is shown.</summary>
    public static Node Spinner(float size) =>
        new Animator(new Clip("Turn", 2, loop: true).Rotation("wheel", (0, 0), (2, -360))) { Idle = "Turn", IsUnscaled = true }
            .Sized(size, size).With(Pic("transition/wheel", size).Named("wheel")).Node;

    public void FadeIn(Action? onEventFadeInEnd)
    {
        // Switched on before the fade, as FadeOut leaves the node off.
        Node.SetActive(true);
        Fade(FadeState.FadeIn, 0, FadeInTimes, onEventFadeInEnd);
    }

    public void FadeOut(Action? onEventFadeOutEnd) => Fade(FadeState.FadeOut, 1, FadeOutTimes, onEventFadeOutEnd);

    protected override void Build() => Node.And(new Canvas()).And(new Camera("ModalLoading", Depths.ModalLoading)).With(
        Veil(),
        Pic("effects/glow", 340).Tinted(Palette.Gold with { A = 0.5f }),
        Spinner(128));

    private void Fade(FadeState state, float from, float seconds, Action? onEnd)
    {
        CurFadeState = state;
        // Drops a fade still under way, so that two tweens don't pull at the same alpha.
        Node.KillTweens();
        // The target is the opposite of the start: 0 fades to 1, and 1 to 0.
        Node.Faded(from).FadeTo(1 - from, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Node.SetActive(state == FadeState.FadeIn);
            // Cleared before the callback, so a fade started from within it keeps its own state.
            CurFadeState = FadeState.None;
            onEnd?.Invoke();
        });
    }
}
