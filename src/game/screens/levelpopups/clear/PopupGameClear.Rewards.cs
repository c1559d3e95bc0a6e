/*
 * Works out what a win earns, shows it in stages and pays it out. CountRewards fills the owed
 * amounts, Celebrate runs the stages one after another, and each stage pays its share through
 * PaySoftCoins or PaySeasonCoins, which reduce what is owed. PayWhatIsOwed settles the rest when
 * the popup ends early, so any new reward must be added to an owed field before its effect starts.
 */
namespace Velmora.Game.Screens;

public sealed partial class PopupGameClear
{
    private const int BaseSoftCoin = 500, PercentPerMove = 2, MaxMovePercent = 50, VideoPercent = 50;
    private const int BaseCoinsShown = 5, SoftCoinPerCoinShown = 100, MaxCoinsShown = 6;
    private const float CoinInterval = 0.2f, LowJump = 0.3f, HighJump = 0.5f;
    private const float CountTime = 1, CountDelay = 0.4f;
    private const float CharacterSlideTime = 0.4f;

    private static readonly Vector2 SeasonCoinOffset = new(-58, 0);

    /// <summary>
    /// earnedSoftCoin stays at the level's total for the texts and the video bonus; the owed fields
    /// shrink as payments are made.
    /// </summary>
    private int earnedSoftCoin, owedSoftCoin, owedSeasonCoin;

    private static Vector2 GoalRowPoint => HudPoint(CPanelGameUI.Instance.GetCollectObjectPosition(CollectBlockType.Null));

    public void OnPressAD()
    {
        // The video stops the clock, which a speed-up must not set going again.
        RestoreTimeScale();
        LevelPopupKit.ShowVideo(AppEventManager.AdAccessedBy.GameClearRewardSoftCoin50Percent, () =>
        {
            // Half of the level's total in whole coins, so 600 earned gives 300 more.
            var bonus = earnedSoftCoin * VideoPercent / 100;
            owedSoftCoin += bonus;
            ObjViewRewardedAd.SetActive(false);
            // OnDestroy may have settled the debts before the video ended, so the bonus is then
            // paid here without a show.
            if (IsDestroyed)
                PayWhatIsOwed();
            else
                Run(ShowVideoBonus(bonus));
        });
    }

    private static Vector2 HudPoint(Vector3 position) => GameMain.main.UIGameCamera.WorldToViewport(position);

    private static Vector2 PopupPoint(Node part) => PopupManager.Instance.PopupCamera.WorldToViewport(part.Position);

    /// <summary>
    /// One coin for each full hundred, held between 1 and 6: 80 shows 1, 250 shows 2 and 900 shows
    /// 6.
    /// </summary>
    private static int CoinsShownFor(int softCoin) => Math.Clamp(softCoin / SoftCoinPerCoinShown, 1, MaxCoinsShown);

    private static void Unfold(Node panel, float seconds)
    {
        panel.SetActive(true);
        panel.Scaled(1, 0).ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    private static void CountUp(Label text, int from, int to, float delay) =>
        Tween.Value(from, to, CountTime, shown => text.Text = Utils.GetCurrencyNumberString((int)shown), text).Delayed(delay);

    private void CountRewards()
    {
        // Ten moves left give 20 percent, so 500 + 100 = 600. From 25 moves on the share stays at
        // 50 percent, which makes 750 the highest total.
        var movePercent = Math.Min(PercentPerMove * GameMain.main.moveCount, MaxMovePercent);
        owedSoftCoin = earnedSoftCoin = BaseSoftCoin + BaseSoftCoin * movePercent / 100;
        owedSeasonCoin = SeasonEventData.IsPlayingSeasonEvent() ? SeasonEventData.GetNumberOfSeasonEventCoinUserCanGet() : 0;
    }

    /// <summary>
    /// Each stage is awaited, so the order here is the order on screen. The main view, with its
    /// buttons, appears only after the level's soft coins are paid.
    /// </summary>
    private IEnumerator<Wait> Celebrate()
    {
        if (Player.IsEnablePiggyBank())
            yield return Run(FillPiggyBank());
        yield return Run(ShowSoftCoins());

        ObjGroupMainView.SetActive(true);
        ObjTextAnimator.SetActive(true);
        SoundSFX.Play(SFXIndex.GameClearCoinEnd, delay: 0.5f);
        if (owedSeasonCoin > 0)
            yield return Run(ShowSeasonCoins(owedSeasonCoin));

        PosCharLeft.SetActive(true);
        PosCharLeft.SpringUp(CharacterSlideTime);
        yield return Wait.Seconds(CharacterSlideTime / 2);
        PosCharRight.SetActive(true);
        PosCharRight.SpringUp(CharacterSlideTime);
        // From here the back key closes the popup, and a press on the backdrop no longer speeds
        // anything up.
        timeSkip = true;
        RestoreTimeScale();
    }

    private IEnumerator<Wait> ShowSoftCoins()
    {
        Unfold(ObjGroupCoin, 0.5f);
        JumpSoftCoins(BaseCoinsShown, GoalRowPoint, LowJump);
        CountUp(TextGetCoin, 0, BaseSoftCoin, CountDelay);
        // Five coins at 0.2 s each and 0.1 s to spare make 1.1 s, and the base amount is paid only
        // then.
        yield return Wait.Seconds(BaseCoinsShown * CoinInterval + 0.1f);
        PaySoftCoins(BaseSoftCoin);

        var moveBonus = earnedSoftCoin - BaseSoftCoin;
        // Without moves left there is no bonus, and the second flight is left out.
        if (moveBonus <= 0)
            yield break;
        JumpSoftCoins(CoinsShownFor(moveBonus),
            HudPoint(CPanelGameUI.Instance.varPortrait.TextMoveCount.Node.Position), HighJump);
        CountUp(TextGetCoin, BaseSoftCoin, earnedSoftCoin, CountDelay);
        yield return Wait.Seconds(CoinsShownFor(moveBonus) * CoinInterval + 0.5f);
        PaySoftCoins(moveBonus);
    }

    /// <summary>
    /// The count comes in as an argument because PaySeasonCoins sets owedSeasonCoin to 0 before the
    /// label is written.
    /// </summary>
    private IEnumerator<Wait> ShowSeasonCoins(int count)
    {
        ObjButtonGroup.SetActive(false);
        // Must be set before the payment below to cover it; OnDestroy clears it again.
        UIManager.holdOnUpdateSeasonEventCoin = true;
        PaySeasonCoins();
        yield return Wait.Seconds(0.4f);

        TextSeasonEventCoin.Text = count.ToString();
        ObjGroupSeasonEventCoin.SetActive(true);
        ObjGroupSeasonEventCoin.Scaled(0.4f).ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.5f);

        RestoreTimeScale();
        // The buttons hidden above come back only through this callback, not when the routine
        // ends.
        UIManager.Instance.ShowGetSeasonEventCoinEffect(
            TextSeasonEventCoin.Node, SeasonCoinOffset, () => ObjButtonGroup.SetActive(true), count);
        yield return Wait.Seconds(0.4f);
    }

    private IEnumerator<Wait> ShowVideoBonus(int bonus)
    {
        JumpSoftCoins(CoinsShownFor(bonus), GoalRowPoint, LowJump);
        CountUp(TextGetCoin, earnedSoftCoin, earnedSoftCoin + bonus, CountDelay);
        yield return Wait.Seconds(CoinsShownFor(bonus) * CoinInterval + 0.1f);
        PaySoftCoins(bonus);
    }

    private void JumpSoftCoins(int coins, Vector2 from, float jumpPower) => UIManager.Instance.ShowGetCoinEffectToTarget(
        isSoftCoin: true, coins, from, PopupPoint(PositionToCoin), PopupManager.Instance.popupCanvas, jumpPower, ObjParentCoin,
        enableEndSound: true, callBack: null);

    private void PaySoftCoins(int amount)
    {
        // Caps each payment at the remaining debt. If everything was settled early, a later stage
        // finds 0 owed and pays nothing twice.
        amount = Math.Min(amount, owedSoftCoin);
        owedSoftCoin -= amount;
        if (amount > 0)
            Player.IncreaseSoftCoin(amount);
    }

    private void PaySeasonCoins()
    {
        if (owedSeasonCoin == 0)
            return;
        Player.IncreaseSeasonEventCoin(owedSeasonCoin);
        SeasonEventData.ResetSeasonEventCoin();
        owedSeasonCoin = 0;
    }

    /// <summary>
    /// Can be called repeatedly, since both payments leave their owed amount at 0.
    /// </summary>
    private void PayWhatIsOwed()
    {
        PaySoftCoins(owedSoftCoin);
        PaySeasonCoins();
    }
}
