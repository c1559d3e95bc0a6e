/*
 * Builds a two-step explanation whose title and first picture come from SeasonEventData; without a
 * running event the title is filled with an empty string.
 */
namespace Velmora.Game.Screens;

/// <summary>Explains how the season's coins are earned and spent.</summary>
public sealed class PopupSeasonEventInfo : StepsPopup
{
    protected override void Build() => BuildWindow(Title().Saying(SeasonEventData.GetSeasonEventName() ?? ""),
        Step("night", Victory().With(Pic(SeasonEventData.GetSeasonEventCoinSprite(), 76).At(70, -46)),
            "SEASONAL_EVENT_INFO_STEP_1"),
        Step("gold", Pic("lobby/season-shop", 170), "SEASONAL_EVENT_INFO_STEP_2"));
}
