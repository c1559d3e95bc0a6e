/*
 * Explains the wheel in three illustrated steps, which are handed to the inherited BuildWindow
 * under the same title text as the wheel's own window.
 */
namespace Velmora.Game.Screens;

/// <summary>Explains the anniversary's wheel.</summary>
public sealed class Popup1stHappyAnniversarySpinTutorial : StepsPopup
{
    protected override void Build() => BuildWindow(Title("EVENT_SPIN_TITLE"),
        Step("night", Victory(), "EVENT_SPIN_TUTORIAL_STEP_1"),
        Step("rose", Group(Pic("icons/spin-ticket", 120).At(-30, 22).Rotated(18), Pic("icons/spin-ticket", 140).At(22, -16)),
            "EVENT_SPIN_TUTORIAL_STEP_2"),
        Step("sea", Pic("lobby/anniversary", 170), "EVENT_SPIN_TUTORIAL_STEP_3"));
}
