/*
 * Flies bought or earned items to the HUD and grants them on landing. Throw starts BuyEffect,
 * which keeps the item in inFlight until it lands; taking it off that list is what entitles the
 * code to grant it. If the HUD is destroyed or the app quits first, the boosters still listed are
 * granted at once. Meanwhile throwingMoveEffectCount on GameMain tells how many throws are under
 * way.
 */
namespace Velmora.Game.Screens;

public abstract partial class InGameUIOrientationVariable
{
    private const float AppearTime = 0.5f, throwEffectTime = 1.5f, textTweenTime = 1.2f, LandingEffectTime = 0.8f;
    private const float MidFlightScale = 1.18f, LandingScale = 0.5f, AmountRise = 30;

    private readonly List<ThrownItem> inFlight = [];

    /// <summary>Flies an item to a part of the HUD, from the middle of the screen or in a dig level from its cell.</summary>
    public void Throw(ThrownItem item, Node target, Vector3? start = null) => Run(BuyEffect(item, target, start));

    protected override void OnDestroy() => GrantBoostersInFlight();

    protected override void OnAppQuit() => GrantBoostersInFlight();

    private static void GrantBooster(ThrownItem item)
    {
        // The effect serves as the key to the booster type; an item whose effect belongs to no
        // offer, such as moves, is passed over.
        if (BoosterOffer.All.FirstOrDefault(offer => offer.Effect == item.Effect) is { } sold)
            PlayerDataManager.Instance.IncreaseBoosterData(sold.Type, item.Count, item.EarnedBy);
    }

    private static void Fly(Node effect, Vector3 to)
    {
        var from = effect.Position;
        // The axis with the overshooting ease depends on the layout: X in portrait, Y otherwise.
        // This is why X and Y run as separate tweens, each writing its own coordinate.
        var (easeX, easeY) = CPanelGameUI.Instance.IsOrientationPortrait
            ? (Ease.InOutBack, Ease.InOutCubic)
            : (Ease.InOutCubic, Ease.InOutBack);
        Tween.Value(from.X, to.X, throwEffectTime, x => effect.Position = effect.Position.WithX(x), effect).Eased(easeX);
        Tween.Value(from.Y, to.Y, throwEffectTime, y => effect.Position = effect.Position.WithY(y), effect).Eased(easeY);
        effect.ScaleTo(MidFlightScale, throwEffectTime / 2);
        effect.ScaleTo(LandingScale, throwEffectTime / 2).Delayed(throwEffectTime / 2);
    }

    private static void ShowLanding(Node target, int count)
    {
        target.ShowEffect(SpawnStringEffectType.UIEffectAddMove, LandingEffectTime);
        if (target.ShowEffect(SpawnStringEffectType.TextEffectAddStuffs, textTweenTime) is not { } amount)
            return;
        amount.Require<Label>().Text = $"+{count}";
        amount.MoveLocalY(AmountRise, textTweenTime).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> BuyEffect(ThrownItem item, Node target, Vector3? start)
    {
        // The given start counts only in a digging level; otherwise the flight begins at the main
        // camera's position.
        var from = MapData.main.target == GoalTarget.Digging && start is { } cell ? cell : Camera.Main!.Node.Position;
        var effect = SpawnStringEffect.Play(item.Effect, from, AppearTime + throwEffectTime);
        // Listed before the first wait, so that closing the level during the flight still finds
        // the item.
        inFlight.Add(item);
        GameMain.main.throwingMoveEffectCount++;
        effect?.Scaled(0).ScaleTo(1, AppearTime);
        SoundSFX.Play(SFXIndex.BuyBooster);
        yield return Wait.Seconds(AppearTime);

        // The effect may be missing or gone by now. The waits and the grant do not depend on it,
        // so the player gets the item anyway.
        if (effect)
            Fly(effect, CPanelGameUI.ToEffectCamera(target.Position));
        yield return Wait.Seconds(throwEffectTime);

        SoundSFX.Play(SFXIndex.IncreaseBooster);
        // False once GrantBoostersInFlight has emptied the list, which prevents a second grant.
        // Records compare by value, so of two equal throws either entry may go, with the same
        // result.
        if (inFlight.Remove(item))
            Grant(item);
        ShowLanding(target, item.Count);
        GameMain.main.throwingMoveEffectCount--;
    }

    private void Grant(ThrownItem item)
    {
        if (item.Effect != SpawnStringEffectType.SuccessBuyMove)
        {
            GrantBooster(item);
            UpdateTextBoosterCount();
            return;
        }

        // The moves are added first, so that a continued level resumes with them.
        GameMain.main.IncreaseMoveCount(item.Count);
        if (item.Continues)
            GameMain.main.DoGameContinue();
    }

    /// <summary>Boosters are paid for before they fly, so they must outlast the level. Moves end with it.</summary>
    private void GrantBoostersInFlight()
    {
        inFlight.ForEach(GrantBooster);
        // Emptied because quitting and destruction can both come here, and the second call must
        // grant nothing.
        inFlight.Clear();
    }
}
