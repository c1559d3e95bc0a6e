namespace Velmora.StandIns;

/// <summary>A full-screen house ad. An interstitial waits to be closed; a rewarded one runs its time and closes itself.</summary>
public static class HouseAdScreen
{
    public const int RewardedSeconds = 5;

    private const float TextX = 290, TextWidth = 580;

    /// <param name="closed">Takes whether the reward was earned.</param>
    public static void Show(HouseAd ad, bool isRewarded, Action<bool> closed)
    {
        // A screen that offers a video may close on a timer, so the game stands still, as it does behind a phone's video.
        var timeScale = Clock.Scale;
        if (isRewarded)
            Clock.Scale = 0;

        var sheet = StandInSheet.Open(onBack: () => End(earned: false));
        sheet.With(Poster(ad), CloseButton(Leave).At(Anchors.TopRight, -56, -56));
        if (isRewarded)
            AddCountdown(sheet, Leave, watched: () => sheet.Close(() => End(earned: true)));
        else
            sheet.With(GreenButton("HOUSE_AD_CONTINUE", Leave, 360).At(TextX, -170));

        void Leave() => sheet.Close(() => End(earned: false));

        void End(bool earned)
        {
            // Gives back the scale held before the ad, say from 0 to 1, but only if it is still 0,
            // so a value that other code set meanwhile is kept.
            if (isRewarded && Clock.Scale == 0)
                Clock.Scale = timeScale;
            closed(earned);
        }
    }

    private static Node Poster(HouseAd ad)
    {
        var hero = Pic(ad.Picture).At(-290, 0);
        hero.Node.MoveLocalY(14, 1.4f).Eased(Ease.InOutSine).Yoyo().Unscaled();
        return Group(
            Pic(ad.Ground("backdrop")),
            hero,
            SlidingIn(Outlined(ad.NameKey, 80, TextWidth), y: 140, delay: 0.1f),
            SlidingIn(Outlined(ad.SloganKey, 36, TextWidth).Tinted(Palette.Gold), y: 62, delay: 0.4f),
            SlidingIn(Outlined(ad.PitchKey, 28, TextWidth - 40, 110), y: -36, delay: 0.8f),
            Outlined("HOUSE_AD_NOTE", 18, 1100).At(0, -338));
    }

    private static Label SlidingIn(Label line, float y, float delay)
    {
        const float seconds = 0.45f, distance = 70;
        // The line starts invisible at 290 + 70 = 360 and slides left to 290 as it fades in; the
        // callers' rising delays bring in name, slogan and pitch in turn.
        line.At(TextX + distance, y).Faded(0);
        line.Node.MoveLocalX(TextX, seconds).Eased(Ease.OutBack).Delayed(delay).Unscaled();
        line.Node.FadeTo(1, seconds).Delayed(delay).Unscaled();
        return line;
    }

    private static void AddCountdown(StandInSheet sheet, Action skip, Action watched)
    {
        var bar = ProgressBar(400, 44);
        var left = Outlined(null, 24, 360);
        sheet.With(
            bar.With(left).At(TextX, -146),
            Pic("icons/gift", 76).At(TextX + 210, -140),
            TextButton(Tone.Plum, "HOUSE_AD_SKIP", skip, 260, 56).At(TextX, -216));
        Tween.Value(0, 1, RewardedSeconds, share => bar.Value = share, bar).Eased(Ease.Linear).Unscaled();
        sheet.Run(CountDown(left, watched));
    }

    private static IEnumerator<Wait> CountDown(Label left, Action watched)
    {
        var texts = LocalizingStringManager.Instance;
        texts.SetFont(left);
        // Shows 5, 4, 3, 2 and 1 for a real second each and then calls watched, so the reward
        // falls due about when the bar is full.
        for (var seconds = RewardedSeconds; seconds > 0; seconds--)
        {
            left.Text = string.Format(texts.GetLangValue("HOUSE_AD_COUNTDOWN"), seconds);
            yield return Wait.RealSeconds(1);
        }
        watched();
    }
}
