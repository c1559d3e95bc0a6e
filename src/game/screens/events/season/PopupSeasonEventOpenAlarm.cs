/*
 * Announces the event in a dialog with a live countdown to its end; the green button and the
 * dialog's own close control both run OnEventClose.
 */
using static Velmora.Game.Screens.ShopKit;

namespace Velmora.Game.Screens;

/// <summary>Announces that a season event has begun.</summary>
public sealed class PopupSeasonEventOpenAlarm : Popup
{
    protected override void Build()
    {
        // The method itself is passed, not its result, so the label can ask for the remaining time
        // again.
        var TextRemainTime = TimeLabel(LiveText.Ticking(SeasonEventData.GetRemainTime));
        var button = GreenButton("SEASONAL_EVENT_OPEN_BUTTON", OnEventClose);
        Node.Add(MainView = Dialog(Title("SEASONAL_EVENT_OPEN_TITLE").InSeason(), OnEventClose,
            Pic("events/halloween-night").With(
                Pic("title/pumpkin", 96).At(-206, -76), Pic("title/pumpkin", 110).At(200, -70),
                Pic("events/treats:pack3", 222, 180).At(0, -22),
                Timer(TextRemainTime).At(0, -126)),
            Ink("SEASONAL_EVENT_OPEN_DESC", 26, 620, 80).InSeason().Aligned(Anchors.Bottom),
            button).At(0, -34));
        DefaultTweeningButtons.Add(button.Node);
    }
}
