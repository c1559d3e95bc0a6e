/*
 * Builds the node tree of the reward screen and stores the parts that the reward sequence later
 * drives. Nearly all panels start hidden; Celebrate and the routines it runs reveal them in turn,
 * while the backdrop starts transparent and is faded in. Clips find their parts by node name, and
 * the piggy bank clips are also played by name, so those strings must stay in step with each
 * other.
 */
namespace Velmora.Game.Screens;

public sealed partial class PopupGameClear
{
    private const float PrizeY = 8, CharacterX = 474, CharacterY = -384;

    private Fill ImageBG = null!;
    private Label TextGetCoin = null!, TextPiggyBankJewel = null!, TextSeasonEventCoin = null!;
    /// <summary>
    /// ObjParentCoin is the big coin handed to the coin effect as its tween target, whereas
    /// PositionToCoin is only an empty node that marks where the coins land.
    /// </summary>
    private Node ObjGroupCoin = null!, ObjParentCoin = null!, PositionToCoin = null!, ObjGroupSeasonEventCoin = null!;
    private Node ObjGroupMainView = null!, ObjTextAnimator = null!, ObjButtonGroup = null!, ObjViewRewardedAd = null!;
    private Node ObjGroupPiggyBank = null!, ObjPiggyBankNormal = null!, ObjPiggyBankFull = null!;
    private Node PositionPiggyBankToJewel = null!, PosCharLeft = null!, PosCharRight = null!;
    private Animator AnimatorPiggyBankNormal = null!, AnimatorPiggyBankFull = null!;
    private TweenLoopAnimation TweenAnimationButtonNext = null!;

    protected override void Build()
    {
        // The backdrop fills the screen, so there is no window to slide.
        ShowOpenCloseTweenEffect = false;
        // The backdrop is itself a button, so a press outside the other buttons reaches
        // OnPressBackPanel and speeds up the show.
        Node.With(
            ImageBG = new Fill(Color.Hex(0x24104a, 0)).Stretched().And(new Button(OnPressBackPanel)).Named("Backdrop"),
            MainView = Group(
                PosCharLeft = new Node().At(-CharacterX, CharacterY).Scaled(0.92f).Hidden(),
                PosCharRight = new Node().At(CharacterX, CharacterY).Scaled(0.92f).Hidden(),
                ObjGroupPiggyBank = PiggyBank().At(0, PrizeY).Hidden(),
                ObjGroupCoin = Prize().At(0, PrizeY).Hidden(),
                ObjGroupMainView = Festivities().Hidden(),
                ObjTextAnimator = TitleBanner().At(0, 198).Hidden(),
                ObjGroupSeasonEventCoin = SeasonPrize().At(0, -204).Hidden(),

                // Outside the panels, which are still flat when the coins take aim.
                PositionToCoin = new Node().At(0, PrizeY),
                PositionPiggyBankToJewel = new Node().At(20, PrizeY + 90)).Stretched());
    }

    private static Image Plaque(Label amount, Picture? icon) =>
        Pic("levelpopups/plaque").With(Pic(icon, 56).At(-102, 3), amount.At(22, 5));

    /// <summary>
    /// The banner grows from nothing to 1.14 of its size at 0.3 s, dips to 0.96 at 0.5 s and rests
    /// at 1 from 0.7 s.
    /// </summary>
    private static Node TitleBanner() => Group(
            Pic("levelpopups/banner").Named("Banner")
                .With(Outlined("POPUP_GAME_CLEAR_TITLE", 50, 420, tone: Tone.Coral).At(0, -20)),
            Fx.Sparks([Color.White, Fx.Gold], 26, 300, at: 0.2f))
        .Looping(new Clip("Show", 0.7f).Scale("Banner", (0, 0), (0.3f, 1.14f), (0.5f, 0.96f), (0.7f, 1)));

    /// <summary>
    /// The picture must be named "Pig", since the clips of both banks move that node and leave the
    /// caption still.
    /// </summary>
    private static Node Pig(string picture, string key, Animator animator) =>
        Group(Pic(picture, 300).Named("Pig"), Outlined(key, 40, 640).At(0, 210)).And(animator);

    /// <summary>
    /// The label starts at "0" because CountUp waits for its delay before it writes the first
    /// number.
    /// </summary>
    private Node Prize() => Group(
        HudMotion.Sunburst(620),
        Pic("levelpopups/laurel").At(0, 16),
        ObjParentCoin = Pic("icons/soft-coin", 176).At(0, 4).Node,
        new Particles("effects/spark")
        {
            Rate = 5, Life = 0.9f, Radius = (60, 150), Size = (22, 44), EndScale = 0.2f, FadeIn = 0.4f,
        },
        Plaque(TextGetCoin = Outlined(null, 46, 180).Saying("0").Tinted(Palette.Gold), "icons/soft-coin").At(0, -132));

    /// <summary>
    /// Both banks share one place and one plaque, and FillPiggyBank activates just one of them. The
    /// clip names must match those that ShakePiggyBank plays.
    /// </summary>
    private Node PiggyBank() => Group(
        HudMotion.Sunburst(620),
        ObjPiggyBankNormal = Pig("lobby/piggy-bank", "POPUP_GAME_CLEAR_PIGGY_BANK", AnimatorPiggyBankNormal = new(
            new Clip("PiggyBank", 0.55f).ScaleY("Pig", (0, 1), (0.12f, 0.86f), (0.3f, 1.12f), (0.55f, 1))
                .Y("Pig", (0.12f, 0), (0.3f, 24), (0.55f, 0)))),
        ObjPiggyBankFull = Pig("lobby/piggy-bank:full", "POPUP_GAME_CLEAR_PIGGY_BANK_FULL", AnimatorPiggyBankFull = new(
            new Clip("PiggyBank_Full", 0.55f).Rotation("Pig", (0, 0), (0.1f, 9), (0.24f, -9), (0.38f, 6), (0.55f, 0)))),
        Plaque(TextPiggyBankJewel = Outlined(null, 46, 180).Tinted(Palette.Gold), "icons/coin").At(0, -176));

    private Node SeasonPrize() => Panel("levelpopups/plaque", 170, 66,
        Pic(SeasonEventData.GetSeasonEventCoinSprite(), 64).At(-42, 3),
        TextSeasonEventCoin = Outlined(null, 34, 70).At(22, 4)).Node;

    private Node Festivities()
    {
        // Beckoning has to be applied before the Require below, which expects a TweenLoopAnimation
        // on the button's node. OnFirstFrame switches that animation off while the video button is
        // on show.
        var next = GreenButton("POPUP_GAME_CLEAR_NEXT", OnPressNextLevel, 250).Beckoning(pause: 1.2f);
        TweenAnimationButtonNext = next.Node.Require<TweenLoopAnimation>();
        ObjViewRewardedAd = LevelPopupKit.VideoButton("POPUP_GAME_CLEAR_BONUS", VideoPercent, OnPressAD, 190);
        // The close button sits in the same group as the row, so hiding ObjButtonGroup during the
        // season coins takes away every button but the backdrop.
        ObjButtonGroup = Group(
            Row(16, TextButton(Tone.Plum, "POPUP_GAME_CLEAR_DECORATE", OnEventOK, 210), ObjViewRewardedAd, next)
                .Named("Buttons").At(0, -280),
            CloseButton(OnEventClose).At(586, 248));
        // The row stays at zero scale until 0.15 s, so the bunting is already dropping when the
        // buttons pop up.
        return Group(Pic("levelpopups/bunting").Named("Bunting").At(0, 322), Fireworks.ConfettiRain(), ObjButtonGroup)
            .Looping(new Clip("Show", 0.6f)
                .Y("Bunting", (0, 130), (0.35f, -10), (0.6f, 0))
                .Scale("Buttons", (0, 0), (0.15f, 0), (0.42f, 1.08f), (0.6f, 1)));
    }
}
