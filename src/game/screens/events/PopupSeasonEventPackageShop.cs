namespace Velmora.Game.Screens;

/// <summary>The packs that are on sale during a season event.</summary>
public sealed partial class PopupSeasonEventPackageShop : Popup
{
    public void Open() => BaseOpen();
}
