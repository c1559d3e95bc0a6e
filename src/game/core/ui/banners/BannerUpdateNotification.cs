namespace Velmora.Game.Core;

/// <summary>Tells of a newer version, and leads to its page in the store.</summary>
public sealed class BannerUpdateNotification : Banner
{
    public void PressGoToMarketButton() => Outside.Services.Browser.Open(UIManager.StoreURL);

    protected override void Build() => Node.Add(ObjectMainView = Panel("ui/panel:card", 720, 104,
        Pic("icon", 76).At(-304, 0),
        Ink("BANNER_UPDATE_DESC", 24, 400, 80).At(-50, 0),
        GreenButton("BANNER_UPDATE_BUTTON", PressGoToMarketButton, 180, 68).At(252, 0)).And(new PointerTarget()).Node);
}
