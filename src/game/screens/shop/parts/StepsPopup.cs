/*
 * Lays out a row of picture cards joined by arrows and reveals them from left to right. A subclass
 * makes its cards with Step and passes them to BuildWindow, which places them and keeps them in
 * ObjSteps and ObjArrows. OnFirstFrame starts Reveal, a coroutine that hides both sets and then
 * brings them back in turn. The popup can be closed at any point, as the button does not wait for
 * the reveal.
 */
namespace Velmora.Game.Screens;

/// <summary>Base of the popups that explain something in pictures, which appear one after another.</summary>
public abstract class StepsPopup : Popup
{
    private const float FirstWait = 0.2f, WaitAfterStep = 0.8f, WaitAfterArrow = 0.5f;
    private const float StepStartScale = 0.5f, StepGrowTime = 0.5f, ArrowGrowTime = 0.3f;
    private const float StepWidth = 250, StepHeight = 290, StepPitch = 330;

    private Node[] ObjSteps = [], ObjArrows = [];

    /// <summary>A picture on a coloured card, over a caption.</summary>
    protected static Node Step(string colour, Entity picture, string key) => Panel("ui/panel:card", StepWidth, StepHeight,
        ShopKit.Showcase(colour, StepWidth - 20, 180, picture).At(0, 45),
        Ink(key, 22, StepWidth - 28, 84).InSeason().At(0, -90)).Node;

    /// <summary>The picture of a won level.</summary>
    protected static Node Victory() => Group(
        Pic("levelpopups/laurel", 210, 150).At(0, -2),
        Pic("chips/red", 62).At(-30, -12), Pic("chips/blue", 62).At(30, -12), Pic("chips/yellow", 78).At(0, 34));

    protected void BuildWindow(Label title, params Node[] steps)
    {
        ObjSteps = [.. steps.Select((step, i) => step.At(PlaceOf(i), 0))];
        // One arrow fewer than there are steps, each halfway between two neighbours; Reveal counts
        // on this when it pairs them by index.
        ObjArrows = [.. steps.Skip(1).Select((_, i) => Group(Pic("tutorial/arrow", 68).Rotated(90)).At(PlaceOf(i + 0.5f), 30))];
        Node.Add(MainView = Dialog(title, OnEventClose,
            Panel("ui/panel", (steps.Length - 1) * StepPitch + StepWidth + 32, StepHeight + 32, [.. ObjSteps, .. ObjArrows]),
            GreenButton("TUTORIAL_GOT_IT", OnEventClose)).At(0, -24));

        // Centres the row on 0. Three steps land at -330, 0 and 330, and their arrows, at index
        // 0.5 and 1.5, at -165 and 165.
        float PlaceOf(float index) => (index - (steps.Length - 1) / 2f) * StepPitch;
    }

    protected override void OnFirstFrame() => Run(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        foreach (var part in ObjSteps.Concat(ObjArrows))
            part.SetActive(false);
        yield return Wait.Seconds(FirstWait);
        // Shows a step, then the arrow that leads on from it. With three steps, they start to grow
        // at about 0.2, 1.5 and 2.8 seconds.
        for (var i = 0; i < ObjArrows.Length; i++)
        {
            Grow(ObjSteps[i]);
            yield return Wait.Seconds(WaitAfterStep);
            ObjArrows[i].SetActive(true);
            ObjArrows[i].Scaled(0, 1).ScaleTo(1, ArrowGrowTime);
            yield return Wait.Seconds(WaitAfterArrow);
        }
        // The last step has no arrow after it, so the loop leaves it out. This needs at least one
        // step; an empty array would throw here.
        Grow(ObjSteps[^1]);
    }

    private static void Grow(Node step)
    {
        step.SetActive(true);
        step.Scaled(StepStartScale).ScaleTo(1, StepGrowTime).Eased(Ease.OutBack);
    }
}
