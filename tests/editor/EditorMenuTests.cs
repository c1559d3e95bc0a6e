/*
 * Drives the level editor's side menus and its test tools by clicking, typing and painting, then
 * checks the text that the board or level would be saved as. Cells are named by two digits, column
 * then row, so 28 is column 2, row 8. Most tests start from a bare board or a LevelSketch set up
 * by EditorScripts. ResetCurrentBoardData rebuilds the view from the data, which shows whether an
 * edit reached the data.
 */
using static Velmora.Tests.EditorScripts;

namespace Velmora.Tests;

public sealed class EditorMenuTests
{
    private static MapBoardData Board => MapToolManager.CurrentBoard;

    [Fact]
    public void GeneratorRowsFollowTheirCellsAndALeftoverRowWritesNothing() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.Click("Flow");
        game.Paint("G", "08 18 28 38");
        Choose(3, "Drop4");
        // Painting G on a generator takes it away again, so 28 moves up from third to second and
        // its label must read 2.
        game.Paint("08");
        game.Press(Key.Digit3);
        Assert.Equal(("2", MapToolKit.Red), (Number().Text, Number().Color));

        game.Paint("18", Key.MouseRight);
        Choose(1, "Drop0");
        game.Click("N2B");
        // Drop4 is the fifth of seven places, which is where N3 stands. The N2B chosen on row 1
        // appears nowhere, so that row no longer belongs to a cell, and 38 has no choices to
        // write.
        Assert.Equal(("R", "28=0:0:0:0:N3:0:0,"), (CellText(1, 8), Board.GetDropJsonFormat()));

        game.Paint("GS", "58 68");
        game.Paint("68", Key.MouseRight);
        // Each row is given 70, but just 58 may be written, since 68 has lost its generator.
        foreach (var row in Stage.FindAll<GeneratorSpecialDropList>())
        {
            game.Click(row.Node.Find("ProbN4")!);
            game.Type("70");
        }
        Assert.Equal(("R", "28=0:0:0:0:N3:0:0,GS|58=N4-70"), (CellText(6, 8), Board.GetDropJsonFormat()));

        void Choose(int row, string place) => game.Click(Stage.FindAll<GeneratorDropList>()[row - 1].Node.Find(place)!);
        static Label Number() => Manager.SlotAt(2, 8)!.TextGeneratorIndex!;
    });

    [Fact]
    public void RegionsAreOfferedOnlyWhereTheyFit() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.ClickAll("Moving", "Moving08");
        Assert.Equal(["Moving08", "Moving28"], Offered("Moving08", "Moving18", "Moving17", "Moving28", "Moving78"));
        game.ClickAll("SlideDD", "Height", "3", "Moving58");

        game.Click("Rotation");
        Assert.Equal(["RotationGrid11"], Offered("Moving28", "RotationGrid11", "RotationCell11"));
        game.ClickAll("Size", "4");
        Assert.Equal(["RotationGrid22"], Offered("RotationGrid11", "RotationGrid22"));
        // Clockwise is a toggle: one click gives the size 4 region its R, and the second gives the
        // size 3 region its C.
        game.ClickAll("Clockwise", "RotationGrid72", "Size", "3", "Clockwise", "RotationCell22");
        // Two size 3 regions in one column need three rows between their positions: 24 is two away
        // from 22 and is refused, while 25 is three away and fits.
        Assert.Equal(["RotationCell25"], Offered("RotationCell33", "RotationCell24", "RotationCell25", "RotationCell64"));
        Assert.Equal(("0828:22,5856:23", "72:4R,22:3C"), (Board.GetMovingJsonFormat(), Board.GetRotaitonJsonFormat()));

        Manager.ResetCurrentBoardData();
        // A second click on a placed rotation removes it, and switching off cell 08 takes along
        // the moving region that starts there.
        game.Click("RotationGrid72");
        game.Paint("SLOT", "08");
        Assert.Equal(("5856:23", "22:3C"), (Board.GetMovingJsonFormat(), Board.GetRotaitonJsonFormat()));

        // A marker counts as offered when a pointer at its place on screen would hit it, so one
        // that is covered or can't be clicked is left out.
        IEnumerable<string> Offered(params string[] names) =>
            names.Where(name => PointerTarget.At(Session.ScreenPointOf(Manager.Node.Find(name)!))?.Node.Name == name);
    });

    [Fact]
    public void GoalsAndOddsAreEditedAndAWrongCountIsPointedOut() => Sandbox.Play(game =>
    {
        game.EditBareBoard();
        game.Paint("B1", "00 10 20");
        // Auto1 takes the count of B from the three painted cells. O4 is chosen and then removed
        // with X, and the fourth count has no goal, so neither is written.
        game.ClickAll("Goals", "Goal0", "N5", "0L", "0R", "0R", "Goal1", "B", "Auto1", "Goal2", "O4", "2R", "X");
        game.Enter("GoalCount3", "7");
        Assert.Equal("N5:2,B:3", MapData.main.GetCollectJsonFormat());

        // Sets the goal to 12 against three on the board, which the rebuild at the end has to
        // report.
        game.Enter("GoalCount1", "12");
        game.Click("Stars");
        game.Enter("Score0", "35000");
        game.ClickAll("Odds", "0L", "5L");
        game.Enter("BlockProb4", "-");
        // The first chance drops from 25 to 24, so the sum is 99. Lowering a zero and typing a
        // lone minus both leave 0.
        Assert.Equal(("24,25,25,25,0,0", true), (Board.GetDropBlockProbJsonFormat(), game.Shows("99%")));
        Assert.Equal((35000, false), (MapData.main.scorePoint[0], game.Shows("1 star")));

        Manager.ResetCurrentBoardData();
        Assert.True(game.Shows("RockCandy/1 mismatch - 3 in board."));
    });

    [Fact]
    public void AChangeOfModeListsTheBoardsAndKeepsTheOneInView() => Sandbox.Play(game =>
    {
        game.Edit(new("r", "g", "b") { Mode = GoalTarget.Digging, ModeParameters = "Direction:3" });
        game.ClickAll("Mode", "NextBoard", "GameMode", "Pravel");
        // The board index counts from zero while the label counts from one, so index 1 is shown as
        // 2.
        Assert.Equal((1, true), (MapData.main.currentBoardDataIndex, game.Shows("1 - 2")));

        game.Click("New");
        Assert.Equal((3, true), (MapData.main.currentBoardDataIndex, game.Shows("1 - 4")));

        game.Click("Play");
        Assert.True(game.Shows("0 BackTile"));
    });

    [Theory]
    [InlineData("N1:3", false)]
    [InlineData("N1:99", true)]
    public void ATestPlayLeavesTheLevelAndThePlayerAsTheyWere(string goals, bool quits) => Sandbox.Play(game =>
    {
        game.Edit(new(StillBoard.With("34=r 54=r 45=r")) { Goals = goals, Road = "00:88" });
        game.Paint("B1", "34 44 54");
        var (level, before) = (MapData.main, OpenLevelText());

        game.Click("Play");
        game.AwaitScene(SceneType.Game);
        game.Settle();
        // Moves the r at 45 up to 44, between those at 34 and 54, to make a line of three. That is
        // enough for a goal of 3 but not for 99, the case that quits.
        game.Move(new(4, 5), new(4, 4));
        if (quits)
            GameMain.main.OnEventExitYes();
        // Runs after quitting as well, so a win reported at that point mustn't count either.
        GameMain.main.ResultGameWin();
        game.AwaitScene(SceneType.MapTool);

        Assert.Equal((level, before, 1), (MapData.main, OpenLevelText(), PlayerDataManager.Instance.CurrentLevelNo));
        Assert.NotEqual(LastGamePlayStatus.Cleared, GameMain.lastGamePlayStatus);
        // No tool is picked here: B1, chosen before the test play, must still be selected.
        game.Paint("00");
        Assert.EndsWith(":B1", CellText(0, 0));
    });

    [Fact]
    public void TheLevelTestChecksTheTablesOnlyForSoundSettings() => Sandbox.Play(game =>
    {
        game.Start(new() { FirstScene = SceneType.LevelTestTool });
        game.Enter("InputStartLevel", "101");
        game.Click("Start");
        game.AwaitRequests();
        // The wait comes first, so false means that loading never began rather than that it hasn't
        // finished.
        Assert.False(GameDataLoadManager.IsDone);

        game.Enter("InputStartLevel", "100");
        game.Enter("InputTimeScale", "0.5");
        game.Click("Start");
        game.AwaitRequests();
        Assert.Equal((true, false), (GameDataLoadManager.IsDone, UIManager.Instance.IsModalLoading));
    });
}
