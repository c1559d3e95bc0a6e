/*
 * Checks the coins that fly from a popup to the currency bar, together with the reward popup, the
 * heart display and the punch tween. The balance changes as soon as the reward is granted, while
 * the counter's label is held back until the coins land; many tests here look at the moment in
 * between. Input lock, the hold flags of UIManager and the bar's place over the popup are shared
 * state that has to be released however a fly-in ends. Timings are compared through Clock.Time, so
 * changing an animation's length means changing the numbers here.
 */
namespace Velmora.Tests;

public sealed class FlyInTests
{
    private static UIManager Shell => UIManager.Instance;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The number of coins flown isn't the amount: 5000 flies as 10 coins. It sets the length of
    /// the wait, 1.817 s plus 0.2 s for each coin, so 3 coins unlock the input after about 2.417 s
    /// and 10 after about 3.817 s.
    /// </summary>
    [Theory]
    [InlineData(ServerItemIndex.Coin, 29, 1)]
    [InlineData(ServerItemIndex.Coin, 95, 3)]
    [InlineData(ServerItemIndex.Coin, 5000, 10)]
    [InlineData(ServerItemIndex.SoftCoin, 250, 2)]
    public void CounterAndInputWaitForTheCoinsToLand(ServerItemIndex item, int amount, int coins) => Sandbox.Play(game =>
    {
        game.ReachTitle();
        CurrencyCounter counter = item == ServerItemIndex.Coin ? Shell.updateCoin : Shell.updateSoftCoin;
        // Read before the reward is granted, since the label is later expected to show first this
        // old balance and then the old balance plus the amount.
        var before = counter.Balance;
        Player.RewardServerItem(item, amount, default, -1, true);
        RewardPopup().Open(item, amount);
        var start = Clock.Time;

        // One second is shorter than the shortest wait of 2.017 s, so the coins are still on their
        // way and the label must not have moved yet.
        game.Pass(1);
        Assert.Equal(Utils.GetCurrencyNumberString(before), counter.Get<Label>()!.Text);
        Assert.True(Shell.IsCoinCurrencyMenuLayerOverPopup);
        game.PassUntil(() => !Input.IsLocked);
        Assert.Equal(1.817 + coins * 0.2, Clock.Time - start, tolerance: 0.06);
        Assert.Equal(Utils.GetCurrencyNumberString(before + amount), counter.Get<Label>()!.Text);
        Assert.False(Shell.IsActiveCoinCurrencyMenuLayer);
    });

    /// <summary>
    /// The fly-in starts from the popup's own view, which Back then destroys. Its end callback must
    /// still run, and only once, or the input lock and the hold on the counter would stay on.
    /// </summary>
    [Fact]
    public void AFlyInWhosePopupIsClosedUnderItStillEndsAndPutsTheBarBack() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        Shell.SetCoinCurrencyMenuLayer(false);
        var popup = PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "", "")!;
        var ends = 0;
        Player.RewardServerItem(ServerItemIndex.Coin, 300, default, -1, true);
        Shell.ShowGetCoinEffect(popup.MainView, Vector2.Zero, () => ends++, 300);
        game.Back();
        game.Pass(5);

        Assert.True(popup.IsDestroyed);
        Assert.Equal(1, ends);
        Assert.False(Input.IsLocked || UIManager.holdOnUpdateCoin || Shell.IsCoinCurrencyMenuLayerOverPopup);
        Assert.True(Shell.IsActiveCoinCurrencyMenuLayer);
    });

    /// <summary>
    /// After 3 s the bar must still be up for the second currency. Left alone, it is gone 2 s
    /// later; if the popup is closed early, its close event asks for the bar, so it stays but no
    /// longer over the popup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarStaysForTheLastOfTwoFlyInsAndThenGoesWhereItIsWanted(bool closedEarly) => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var popup = PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)!;
        popup.SetCloseEvent(() => Shell.SetCoinCurrencyMenuLayer(false));
        popup.Open([new(ServerItemIndex.Coin, 100), new(ServerItemIndex.SoftCoin, 1000)]);
        game.Pass(3);
        Assert.True(Shell.IsActiveCoinCurrencyMenuLayer);

        if (closedEarly)
            game.Back();
        game.Pass(2);
        Assert.Equal(closedEarly, Shell.IsActiveCoinCurrencyMenuLayer);
        Assert.False(closedEarly && Shell.IsCoinCurrencyMenuLayerOverPopup);
    });

    /// <summary>
    /// A label from 1 to 24 shows a count that has begun but not reached the 25 granted. The three
    /// jumping coins call back three times in all, and the target they hit must be back at its
    /// normal scale.
    /// </summary>
    [Fact]
    public void SeasonCoinsCountUpAndJumpingCoinsEachCallBack() => Sandbox.Play(game =>
    {
        game.ReachTitle(new() { Now = new(2025, 10, 25) });
        var canvas = PopupManager.Instance.popupCanvas;
        var target = canvas.Node.Add(Group());
        var landed = 0;
        Player.RewardServerItem(ServerItemIndex.SeasonEventCoin, 25, default, -1, true);
        Shell.ShowGetSeasonEventCoinEffect(target, Vector2.Zero, null, 25);
        Shell.ShowGetCoinEffectToTarget(true, 3, Anchors.Left, Anchors.Center, canvas, 100, target, true, () => landed++);
        game.Pass(3.2f);

        Assert.InRange(int.Parse(Shell.updateSeasonEventCoin.Get<Label>()!.Text), 1, 24);
        Assert.Equal((3, Vector2.One), (landed, target.Scale));
    });

    [Fact]
    public void TheRewardPopupShowsThreeKnownOrUnknownItemsAndReleasesEveryHold() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        // Set by hand, because no fly-in sets them here; otherwise the check after the claim would
        // pass without anything being released.
        UIManager.holdOnUpdateCoin = UIManager.holdOnUpdateSoftCoin = UIManager.holdOnUpdateSeasonEventCoin = true;
        // Four items go in and three lines come out: the unknown index 99 and index 0 still get a
        // line, while the fourth item, 14 coins, gets none.
        RewardPopup().Open(
            [new(ServerItemIndex.Heart, 11), new((ServerItemIndex)99, 12), new(0, 13), new(ServerItemIndex.Coin, 14)]);
        Assert.Equal(["x 11", "x 12", "x 13"], game.Texts.Where(text => text.StartsWith("x ")));

        game.Click("POPUP_REWARD_CLAIM");
        Assert.False(UIManager.holdOnUpdateCoin || UIManager.holdOnUpdateSoftCoin || UIManager.holdOnUpdateSeasonEventCoin);
    });

    /// <summary>
    /// Opening the popup only displays the reward and nothing here grants the first 2 hammers, so
    /// the expected gain of 2 is the video's repeat alone.
    /// </summary>
    [Fact]
    public void AWatchedVideoGrantsTheRewardOnceMoreAndOffersNoThirdTime() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var hammers = Player.BoosterCount[0];
        var first = RewardPopup();
        first.Open(ServerItemIndex.BoosterHammer, 2, enalbeRewardVideoAD: true);
        game.Click("POPUP_REWARD_DOUBLE");
        // The repeat is shown in a second popup, so the wait needs both the first one gone and a
        // claim button that can be pressed.
        game.PassUntil(() => !first && game.Reachable("POPUP_REWARD_CLAIM") is not null);

        Assert.Equal(hammers + 2, Player.BoosterCount[0]);
        Assert.Null(game.Reachable("POPUP_REWARD_DOUBLE"));
    });

    /// <summary>
    /// One heart is spent from the full five, then all but 61 s of the wait is skipped, which gives
    /// "01:01" beside "4". Unlimited time of 7230 s reads 02:00:30 at first; only the start is
    /// compared because frames pass before the label is read, and the heart count must be hidden.
    /// </summary>
    [Fact]
    public void TheHeartsShowFullThenTheRefillThenTheUnlimitedTime() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        Assert.Equal(["Full", "5"], HeartTexts());
        Player.DecreaseHeart(default, 1);
        game.SkipTime(TimeSpan.FromSeconds(Player.GetHeartRemainTimeSec() - 61));
        Assert.Equal(["01:01", "4"], HeartTexts());
        Player.SetUnlimitHeart(2 * 3600 + 30, default);
        Assert.StartsWith("02:00:", Assert.Single(HeartTexts()));

        string[] HeartTexts()
        {
            game.Step();
            var labels = Shell.ObjTopBarHeart.Node.GetAllInChildren<Label>();
            return [.. labels.Where(label => label.Node.IsActive).Select(label => label.Text)];
        }
    });

    /// <summary>
    /// The Y strength is 0, so Y must stay at 1 while X swings. Two seconds outlast the duration of
    /// about 1.67 s, after which the scale must be exactly the starting one, with no remainder.
    /// </summary>
    [Fact]
    public void APunchSwingsRoundItsStartAndEndsOnIt() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var node = Stage.Add(new Node());
        TweenPunchScale.Begin(node, duration: 100 / 60f, new(1.2f, 0, 1));
        game.Step(6);
        Assert.Equal(1.125, node.Scale.X, tolerance: 0.002);
        Assert.Equal(1, node.Scale.Y);
        game.Pass(2);
        Assert.Equal(Vector2.One, node.Scale);
    });

    /// <summary>
    /// Only creates the popup; the caller still has to open it with its items.
    /// </summary>
    private static PopupRewardItems RewardPopup() => PopupManager.Instance.Create<PopupRewardItems>(PopupType.PopupRewardItems)!;
}
