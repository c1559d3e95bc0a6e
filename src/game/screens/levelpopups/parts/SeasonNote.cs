namespace Velmora.Game.Screens;

/// <summary>A strip under a dialog that says what the level means for the season's coins. It starts hidden.</summary>
public sealed class SeasonNote : Component
{
    private Label text = null!;

    /// <summary>Whether a loss would lower the season coins that the level pays.</summary>
    public static bool IsPrizeAtStake =>
        SeasonEventData.IsPlayingSeasonEvent() && SeasonEventData.GetNumberOfSeasonEventCoinUserCanGet() > 1;

    public void Show(string key)
    {
        LocalizingStringManager.Instance.SetLangValue(text, key, LocalizingConvertType.SeasonEvent);
        Node.SetActive(true);
        Node.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    protected override void Build() =>
        Node.At(Anchors.Bottom, 0, -22).Sized(660, 64).And(new Image("levelpopups/plaque")).Hidden().With(
            Pic(SeasonEventData.GetSeasonEventCoinSprite(), 68).At(-306, 2),
            text = Outlined(null, 20, 576, 37).At(22, 3));
}
