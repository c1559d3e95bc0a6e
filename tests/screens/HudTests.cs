/*
 * Checks the panel round the board: goals, move counter, boosters and their store, the camera mask
 * and the switching of pages. Most tests start a still level, change its state through a move or
 * directly through MoveCount, let frames pass and then read the labels, pictures and scales of the
 * portrait layout. The page test needs no level and builds its own small stage of panels instead.
 */
using static Velmora.Tests.ScreenScripts;

namespace Velmora.Tests;

public sealed class HudTests
{
    private static InGameUIOrientationPortrait Layout => CPanelGameUI.Instance.varPortrait;

    [Fact]
    public void GoalsCountDownToACheckMarkAndTheLastMovesTurnRed() => Sandbox.Play(game =>
    {
        // N2 asks for none and so gets no entry in the layout, which leaves two of the three
        // goals.
        var level = game.PlayStill(LevelScripts.Match, goals: "N1:2,N2:0,O4:5", moves: 6);
        Assert.Equal([CollectBlockType.NormalRed, CollectBlockType.Crow], Layout.dicCollectObjs.Keys);
        // Taken at 6 moves, before the swap brings the count to 5 and turns it red, so that the
        // return to 6 can be compared with it.
        var calm = Layout.TextMoveCount.Gradient;

        game.Move("45", "44");
        var red = Layout.dicCollectObjs[CollectBlockType.NormalRed].Node;
        // The swap clears at least three reds against a goal of two, and the label must stop at 0.
        Assert.Equal("0", red.GetInChildren<Label>()!.Text);
        Assert.Contains(red.GetAllInChildren<Image>(), image => image is { Picture.Name: "icons/check", IsRunning: true });
        Assert.Equal(("5", new Color(1, 0, 0)), (Layout.TextMoveCount.Text, Layout.TextMoveCount.Gradient?.Bottom));

        level.IncreaseMoveCount(1);
        Assert.Equal(calm, Layout.TextMoveCount.Gradient);
    });

    [Fact]
    public void EveryGoalCodeHasAnIcon() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // Builds 42 heads, each bare and with the endings .0 to .6, and adds nine N0 codes: 345 in
        // all. The check works both ways, so a code that stands for no goal must have no icon
        // either.
        var heads = Enumerable.Range(1, 13).SelectMany(n => (string[])[$"N{n}", $"B{n}", $"O{n}"]).Concat(["RB", "B", "J"]);
        var codes = heads.SelectMany(head => Enumerable.Range(0, 7).Select(n => $"{head}.{n}").Prepend(head))
            .Concat("DRBHVLWOP".Select(letter => $"N0{letter}"));
        foreach (var goal in codes.Select(code => new MapDataCollectBlock { blockType = code }))
            Assert.Equal(goal.GetCollectBlockType() != CollectBlockType.Null, CollectIcons.Of(goal) is not null);
        game.Step();
    });

    [Fact]
    public void TheBestOwnedBoosterBeckonsUntilTheMovesAreNoLongerFew() => Sandbox.Play(game =>
    {
        var level = game.PlayStill(LevelScripts.Match);
        // With no CandyPack in stock the choice falls on HBomb. Single also fails if a second
        // booster is enlarged.
        game.Stock(Booster.BoosterType.CandyPack, 0);
        level.MoveCount = 5;
        game.Pass(0.5f);
        Assert.Equal(Booster.BoosterType.HBomb,
            Layout.boosterUI.Single(booster => booster.itemImage.Node.Parent!.Scale.X > 1.2f).boosterType);

        // A step at 6 moves lets the panel see the rise and stop the beckoning. Dropping back to 5
        // must not start it again.
        level.MoveCount = 6;
        game.Step();
        level.MoveCount = 5;
        game.Step();
        Assert.False(UIManager.Instance.shakeSelectedBooster);
    });

    /// <summary>
    /// Hammer uses up the 100 coins. CandyPack is refused, so neither coins nor stock change.
    /// </summary>
    [Theory]
    [InlineData(Booster.BoosterType.Hammer, 0, 3)]
    [InlineData(Booster.BoosterType.CandyPack, 100, 0)]
    public void TheStoreSellsThreeForTheFullPriceAndTheyCountOnceTheyLand(Booster.BoosterType type,
        int coins, int stock) =>
        Sandbox.Play(game =>
        {
            Buy(game, type);
            // The coins go at once, but the boosters are still in flight after 1.8 seconds and
            // counted by 2.2.
            game.Pass(1.8f);
            Assert.Equal((coins, 0), (Player.Coin, Player.BoosterCount[(int)type]));
            game.Pass(0.4f);
            Assert.Equal(stock, Player.BoosterCount[(int)type]);
        });

    /// <summary>
    /// The times leave the level before, during and after the flight of the boosters. The stock
    /// starts at 0, so 3 means they were neither lost nor added twice.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(3f)]
    public void BoughtBoostersArriveOnceHoweverSoonTheLevelIsLeft(float seconds) => Sandbox.Play(game =>
    {
        Buy(game, Booster.BoosterType.Hammer);
        game.Pass(seconds);
        GameMain.main.OnEventExitYes();
        game.AwaitScene(SceneType.Lobby);
        game.Pass(3);
        Assert.Equal(3, Player.BoosterCount[(int)Booster.BoosterType.Hammer]);
    });

    [Fact]
    public void TheDigMaskIsOpenOverTheBoardAlone() => Sandbox.Play(game =>
    {
        game.PlayStill("");
        var pixels = CPanelGameUI.Instance.InitGameCameraMasking(GameCameraMaskingType.Digging)
            .ToPixels(Screen.Width, Screen.Height);
        // Pixel rows run from the top while the point's Y runs from the bottom, hence the flip. A
        // pixel has four bytes, and the last is its alpha, where 0 means open.
        bool IsOpen(Vector2 point) => pixels[((Screen.Height - 1 - (int)point.Y) * Screen.Width + (int)point.X) * 4 + 3] == 0;

        var (first, last) = (Session.ScreenPointOf(new BoardPosition(0, 0)), Session.ScreenPointOf(new BoardPosition(8, 8)));
        Assert.True(IsOpen(first - new Vector2(34)) && IsOpen(last + new Vector2(34)));
        Assert.False(IsOpen(first - new Vector2(0, 48)) || IsOpen(last + new Vector2(48, 0)));
    });

    [Fact]
    public void PagesSwitchOnlyBetweenClipsAndAPanelCanBeShownAgain() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // A starts hidden and has clips of half a second; B starts shown and has none. Page one
        // leaves B as it finds it, so B is visible now but stays hidden when the page is shown
        // again later.
        var (a, b) = (new CPanel { show = "In", hide = "Out" }.Named("A").Hidden(), new CPanel().Named("B"));
        a.And(new Animator(new Clip("In", 0.5f), new Clip("Out", 0.5f)));
        var pages = new UIServer { pages = [new("one", "A", "?B"), new("two")], defaultPage = "one" };
        var button = new Button().And(new BoosterButton { value = "two" });
        Stage.Add(pages.With(a, b, button).Node);
        game.Step();
        // This press comes while A is still playing its opening clip, so the page must not change.
        // The same press after 0.6 seconds does change it.
        button.OnClick!();
        Assert.Equal(("one", 1, true), (pages.currentPage, CPanel.uiAnimation, b.Node.ActiveSelf));

        game.Pass(0.6f);
        button.OnClick!();
        Assert.Equal((true, false), (a.Node.ActiveSelf, b.Node.ActiveSelf));
        game.Pass(0.6f);
        Assert.Equal((false, 0), (a.Node.ActiveSelf, CPanel.uiAnimation));

        pages.ShowPreviousPage();
        Assert.Equal(1, CPanel.uiAnimation);
        game.Pass(0.6f);
        Assert.Equal((true, false, 0), (a.Node.ActiveSelf, b.Node.ActiveSelf, CPanel.uiAnimation));
    });

    /// <summary>
    /// Empties the stock before buying, so that the count afterwards is what the store delivered.
    /// It returns right after the purchase, and the caller decides how much time passes.
    /// </summary>
    private static void Buy(Session game, Booster.BoosterType type)
    {
        game.ReachLobby(3).Enter(OneMatch(20));
        game.Stock(type, 0);
        game.Click(type.ToString());
        game.Click("POPUP_BOOSTER_STORE_BUY");
    }
}
