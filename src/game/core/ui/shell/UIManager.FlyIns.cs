/*
 * Flies earned currency from a node into the top bar and lets the bar's counter count up
 * meanwhile. The three public methods differ only in the Currency record they pass to StartFlyIn,
 * which turns the amount into a number of coins. The FlyIn coroutine then locks input, borrows the
 * bar, launches the coins through FlyCoin and undoes both before it runs the callback.
 */
namespace Velmora.Game.Core;

public sealed partial class UIManager
{
    private const int MaxFlyingCoins = 10;
    private const float BurstWait = 0.817f;
    private const float CoinInterval = 0.2f;
    private const float CoinFlightTime = 1;
    private const float CountUpDelay = 0.6f;
    private const float LandingLife = 0.5f;
    private const float ArcX = -90;
    private const float ArcDrop = 50;

    /// <summary>While set, that counter keeps its old number until a fly-in counts it up.</summary>
    public static bool holdOnUpdateCoin, holdOnUpdateSoftCoin, holdOnUpdateSeasonEventCoin;

    /// <summary>Flies coins from a node into the bar. Input is off, and the bar over the popups, until the callback.</summary>
    public void ShowGetCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getCoin) =>
        StartFlyIn(parentTransform, offset, callBack, getCoin,
            new(CurrencyEffects.Coin, updateCoin, ButtonCoin.Node.Parent!, TopBarLook.IconPlace, PerCoin: 30, BurstLife: 0.1f));

    public void ShowGetSoftCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getSoftCoin) =>
        StartFlyIn(parentTransform, offset, callBack, getSoftCoin,
            new(CurrencyEffects.SoftCoin, updateSoftCoin, ObjSoftCoin, TopBarLook.IconPlace, PerCoin: 100));

    public void ShowGetSeasonEventCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getSeasonEventCoin) =>
        StartFlyIn(parentTransform, offset, callBack, getSeasonEventCoin,
            new(CurrencyEffects.SeasonCoin, updateSeasonEventCoin, ObjSeasonEventCoin, Vector2.Zero,
                PerCoin: 1, CountUpBase: 0.4f));

    /// <summary>
    /// An amount of 0 skips the flight and calls back at once. Otherwise whole division and the
    /// clamp give 1 to 10 coins: at 30 per coin, 20 gives 1, 250 gives 8 and 1000 gives 10.
    /// </summary>
    private void StartFlyIn(Node source, Vector2 offset, Action? callBack, int amount, Currency currency)
    {
        if (amount == 0)
            callBack?.Invoke();
        else
            Run(FlyIn(source, offset, callBack, Math.Clamp(amount / currency.PerCoin, 1, MaxFlyingCoins), currency));
    }

    private IEnumerator<Wait> FlyIn(Node source, Vector2 offset, Action? callBack, int coins, Currency currency)
    {
        // Input that was locked beforehand stays locked at the end, as that lock belongs to
        // someone else.
        var wasLocked = Input.IsLocked;
        DisableEventSystem();
        BorrowBar();
        // The source may be closed while the coins fly; they then start from where it was last seen.
        var start = Screen.Size / 2;
        FollowSource();
        var (counter, burst) = (currency.Counter, currency.Effects.Burst(currency.BurstLife));
        source.Live()?.Add(burst.At(source.Pivot, offset.X, offset.Y)).Destroy(currency.BurstLife);
        yield return Wait.Seconds(BurstWait);
        // Only a held counter still shows the old number. For 8 coins and a base of 0.6 it counts
        // for 8 * 0.2 + 0.6 = 2.2 seconds, after a delay of 0.6.
        if (counter.IsHeld)
            counter.TweenTargetValue(counter.Balance, coins * CoinInterval + currency.CountUpBase, CountUpDelay);
        for (var i = 0; i < coins; i++)
        {
            FollowSource();
            FlyCoin(start, currency);
            yield return Wait.Seconds(CoinInterval);
        }
        // The last coin was launched one interval ago, so it has landed by the end of this wait.
        yield return Wait.Seconds(CoinFlightTime);
        if (!wasLocked)
            EnableEventSystem();
        ReturnBar();
        // Released before the callback, so the callback finds the counter free.
        counter.IsHeld = false;
        callBack?.Invoke();

        void FollowSource()
        {
            // When the source is gone or no camera shows it, the last start stays; before any
            // sighting that is the middle of the screen.
            if (source && Camera.Showing(source) is { } camera)
                start = camera.WorldToScreen(source.ToWorld(offset.AsVector3()));
        }
    }

    private void FlyCoin(Vector2 screenStart, Currency currency)
    {
        var coin = currency.Effects.FlyingCoin();
        // Goes through screen coordinates because the source may be seen by a different camera
        // than the bar. The coin is placed after it joins the holder, so its local position below
        // is in the same space as the landing point.
        currency.Holder.Add(coin).Position = CoinCurrencyCamera.ScreenToWorld(screenStart);
        var (from, to) = (coin.LocalPosition, currency.Landing.AsVector3());
        // The middle point of the curve, in the holder's space: a coin from y = -300 bends towards
        // (-90, -350).
        var bend = new Vector3(ArcX, from.Y - ArcDrop, 0);
        SoundSFX.Play(SFXIndex.GetCoinStart);
        var flight = Tween.Value(0, 1, CoinFlightTime, t => coin.LocalPosition = Utils.Bezier(t, from, bend, to), coin);
        flight.Eased(Ease.Linear).OnComplete(() =>
        {
            coin.Destroy();
            SoundSFX.Play(SFXIndex.GetCoinEnd);
            var landing = currency.Holder.Add(currency.Effects.Landing());
            landing.LocalPosition = to;
            landing.Destroy(LandingLife);
        });
    }

    /// <summary>How one currency flies: <paramref name="PerCoin"/> is the amount that one flying coin stands for.</summary>
    private sealed record Currency(
        CurrencyEffects Effects, CurrencyCounter Counter, Node Holder, Vector2 Landing,
        int PerCoin, float BurstLife = 1, float CountUpBase = 0.6f);
}
