namespace Velmora.Game.Screens;

/// <summary>The top bar's season-coin counter, whose group is there only during an event.</summary>
public sealed class UpdateSeasonEventCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.SeasonEventCoin;

    public override bool IsHeld
    {
        get => UIManager.holdOnUpdateSeasonEventCoin;
        set => UIManager.holdOnUpdateSeasonEventCoin = value;
    }

    public void OnPressButton() => PopupManager.Instance.Create(PopupType.PopupSeasonEventShop)?.BaseOpen();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!SeasonEventData.IsPlayingSeasonEvent())
            Node.Parent?.SetActive(false);
    }
}
