namespace Velmora.Game.Screens;

/// <summary>The shop in which the season's coins are exchanged, and which gives one item a day for free.</summary>
public sealed partial class PopupSeasonEventShop : Popup
{
    private const string FreeItemDayKey = "LastFreeSeasonEventItemDayOfYear";

    public static bool CanRecvFreeItem() => Prefs.GetInt(FreeItemDayKey, Clock.Now.DayOfYear - 1) != Clock.Now.DayOfYear;
}
