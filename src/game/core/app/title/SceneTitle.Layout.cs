/*
 * Builds the title's canvas and swaps its waiting panel for the start button. The panel and the
 * button share one spot, so just one of them should show: OnFirstFrame hides the button, and
 * ShowStartButton exchanges the two once the bundle step is over.
 */
namespace Velmora.Game.Core;

public sealed partial class SceneTitle
{
    private Label TextVersion = null!, TextInfo = null!;
    private Button GameStartButton = null!;
    private Node status = null!;

    protected override void Build() => Node.With(Canvas.Create("Title", depth: 0).With(
        new TitleScenery(theme),
        new TitleHost { MainCharNo = 1, SecondsPerMood = 4.5f }.At(-425, -366),
        new TitleHost { MainCharNo = 2, SecondsPerMood = 5.5f, Mood = 2 }.At(445, -366),
        Logo().At(0, 222).Scaled(0.92f),
        theme.GreetingKey is { } greeting ? Ribbon(Title(greeting)).At(0, 58) : null,
        status = Panel("ui/panel:dark", 480, 60,
            UIModalLoading.Spinner(44).At(-206, 0),
            TextInfo = Outlined(null, 22, 400).At(24, 0)).At(0, -274).Node,
        GameStartButton = GreenButton("TITLE_BUTTON_START", OnPressGameStart, 310, 104).At(0, -274),
        TextVersion = Outlined(null, 16, 400, tone: Tone.Cream).At(0, -342)));

    private static Node Logo()
    {
        // Keys are time and value: the logo grows from 0.6 to 1.06 at 0.4 s and settles at 1 by
        // 0.8 s. The track name must match the name given to the picture below.
        var arrive = new Clip("Arrive", 0.8f)
            .Scale("logo", (0, 0.6f), (0.4f, 1.06f), (0.8f, 1))
            .Alpha("logo", (0, 0), (0.25f, 1));
        var twinkles = new Particles("effects/spark")
        {
            Rate = 3, Life = 1, Area = new(600, 150), Size = (20, 40), EndScale = 0.2f, FadeIn = 0.3f, Spin = 60,
        };
        return new Animator(arrive) { Idle = "Arrive" }.With(Pic("title/logo").Named("logo"), twinkles)
            .And(new Drift { Bob = new(0, 4), Period = 5 }).Node;
    }

    private void ShowStartButton()
    {
        status.SetActive(false);
        GameStartButton.Node.SetActive(true);
        // The endless pulse starts only when the pop-in is complete, so the two never drive the
        // scale at once.
        GameStartButton.Node.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack)
            .OnComplete(() => GameStartButton.Node.ScaleTo(1.05f, 0.8f).Eased(Ease.InOutSine).Yoyo());
    }
}
