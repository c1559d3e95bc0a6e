/*
 * Covers the screen before a scene change and uncovers it afterwards, as coroutines that the
 * caller waits for. StartSceneChangeEffect picks a panel, remembers it and runs its animation to
 * the end. After that either FadeOut fades the remembered panel away or FadeOutForCurtain plays
 * the curtain's opening, and both switch the overlay off. Players who have not paid may see
 * adverts before the curtain closes.
 */
namespace Velmora.Game.Core;

/// <summary>The overlay that covers a scene change: a colour, a paint roller or a curtain. It is off in between.</summary>
public sealed partial class UISceneLoading : Component
{
    public const float FadeInDefaultTimes = 0.6f;
    public const float FadeOutDefaultTimes = 0.8f;

    private const float PaintTime = 1.5f;
    private const float CurtainTime = 1.7f;
    private const float AdTime = 1.25f;
    private const float AdFadeTime = 0.25f;

    private Node? currentCanvasGroup;

    /// <summary>Covers the screen. With no effect the overlay stays as it is.</summary>
    public IEnumerator<Wait> StartSceneChangeEffect(SceneChangeEffect effect, Color fadeColor)
    {
        // Has to come before the panel lookup, as None has no panel of its own.
        if (effect == SceneChangeEffect.None)
            yield break;
        foreach (var other in ObjectPanels)
            other.SetActive(false);
        Node.SetActive(true);
        if (effect == SceneChangeEffect.Curtain && !PlayerDataManager.Instance.IsPayUser())
            yield return Run(ShowImmersiveAd());
        // An earlier FadeOut leaves its panel at alpha 0, so it is made opaque again before use.
        var panel = currentCanvasGroup = ObjectPanels[(int)effect].Faded(1);
        panel.SetActive(true);
        yield return Run(effect switch
        {
            SceneChangeEffect.Color => FadeToColor(panel, fadeColor),
            SceneChangeEffect.PaintRoller => Paint(panel),
            _ => CloseCurtain(),
        });
    }

    public IEnumerator<Wait> FadeOut()
    {
        // If no effect has run yet there is no panel to fade, and the overlay is just switched
        // off.
        if (currentCanvasGroup is { } panel)
            yield return panel.Faded(1).FadeTo(0, FadeOutDefaultTimes).Eased(Ease.Linear);
        Node.SetActive(false);
    }

    public IEnumerator<Wait> FadeOutForCurtain()
    {
        SoundSFX.Play(SFXIndex.SceneChangeEffectCurtainOpen);
        curtain.Faded(1).Play("Open");
        yield return Wait.Seconds(CurtainTime);
        Node.SetActive(false);
    }

    private static IEnumerator<Wait> FadeToColor(Node panel, Color color)
    {
        panel.Require<Fill>().Color = color;
        // Starts from clear, undoing the full alpha set by the caller, so the colour comes in
        // gradually.
        yield return panel.Faded(0).FadeTo(1, FadeInDefaultTimes).Eased(Ease.Linear);
    }

    private static IEnumerator<Wait> Paint(Node panel)
    {
        SoundSFX.Play(SFXIndex.BlueprintPaper);
        panel.Require<Animator>().Play("Paint");
        yield return Wait.Seconds(PaintTime);
    }

    private IEnumerator<Wait> CloseCurtain()
    {
        SoundSFX.Play(SFXIndex.SceneChangeEffectCurtainClose);
        curtain.Play("Close");
        yield return Wait.Seconds(CurtainTime);
        // The adverts and their wall go only once the closed curtain hides them, so the player
        // doesn't see them vanish.
        ImmersiveAdManager.Instance.HideAd(ImmersiveAdType.SQUARE);
        Bg.SetActive(false);
    }

    private IEnumerator<Wait> ShowImmersiveAd()
    {
        var ads = ImmersiveAdManager.Instance;
        // The single | asks for both adverts even when the first is shown; || would leave the
        // second place empty. One success is enough to show the wall.
        var isShown = ads.ShowAD(ImmersiveAdType.SQUARE, AdPosition, 1) | ads.ShowAD(ImmersiveAdType.SQUARE, AdPosition1, 1);
        Bg.SetActive(isShown);
        Bg.Faded(0).FadeTo(1, AdFadeTime);
        // The 1.25 seconds include the 0.25 of the fade, so the wall stands in full for one second
        // before the curtain moves. Without an advert the wait is a single step.
        yield return isShown ? Wait.Seconds(AdTime) : Wait.NextStep;
    }
}
