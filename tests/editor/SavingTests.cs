/*
 * Saves levels from the editor to the sandbox's back end and checks the requests sent, the files
 * stored and what is kept when the connection fails. Save lists the requests in order: UP or IN
 * for the level record, del for clearing its boards, and mid with a number for each board, where 0
 * adds a new one. Most tests then compare the open level with the stored one, since the two must
 * agree after a successful save. Some use several runs of one sandbox, so that a later start reads
 * what an earlier one wrote.
 */
using System.Text.Json.Nodes;
using static Velmora.Tests.EditorScripts;

namespace Velmora.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// Builds a new sketch on each read, so tests don't share one.
    /// </summary>
    private static LevelSketch ThreeBoards => new("r", "g", "b") { Mode = GoalTarget.Digging, ModeParameters = "Direction:1" };

    [Fact]
    public void EveryShippedLevelOpensWithItsPicturesAndWouldBeSavedUnchanged() => Sandbox.Play(game =>
    {
        game.ReachEditor();
        foreach (var (gid, shipped) in ServedTables.Levels())
        {
            Manager.topMenu.ChangeLevel(gid);
            // Opening a level and writing it again must give the same text, or a save without
            // edits would alter shipped levels.
            Assert.Equal(Json.Write(shipped), OpenLevelText());
            Assert.All(Manager.SlotsInfo.SelectMany(view => view.objParent.GetAllInChildren<Image>()),
                image => Assert.NotNull(image.Picture));
        }
    });

    [Fact]
    public void AnUntouchedLevelKeepsItsFileAndAnEditedOneReachesTheGame()
    {
        using var sandbox = new Sandbox();
        // Lets the game start once before the edit, so the last run has to pick up a change to
        // data it has already seen.
        sandbox.Run(game => game.ReachTitle());
        sandbox.Run(game =>
        {
            var sketch = new LevelSketch("r g b") { Moves = 60 };
            game.Edit(sketch);
            game.Save();
            // Changes the layout but not the content. If an unchanged save rewrote the file, the
            // line breaks would come back and the comparison would fail.
            var file = DataFolder.ReadText("backend/levels/0001.json")!.Replace("\n", " ");
            DataFolder.WriteText("backend/levels/0001.json", file);
            Assert.Equal(("UP, mid 1", file, 60),
                (game.Save(), DataFolder.ReadText("backend/levels/0001.json"), MapData.main.moveCount));

            game.ClickAll("NextLevel", "Moves", "7 MOVE");
            game.Save();
            Assert.True(game.Shows("MapData Saved"));
        });
        sandbox.Run(game =>
        {
            game.ReachTitle();
            Assert.Equal(7, new MapData(2).moveCount);
        });
    }

    [Theory]
    [InlineData(7)]
    [InlineData(null)]
    public void ALevelSavedUnchangedKeepsTheLevelThatUnlocksItsBonus(int? resLevel)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.Edit(new LevelSketch("r g b"));
            game.Save();
            var level = JsonNode.Parse(DataFolder.ReadText("backend/levels/0001.json")!)!;
            // The key is removed first so that the null case has no res_level at all, which must
            // survive a save just as 7 does.
            level["game"]!.AsObject().Remove("res_level");
            if (resLevel is { } unlocking)
                level["game"]!["res_level"] = unlocking;
            DataFolder.WriteText("backend/levels/0001.json", level.ToJsonString());
        });
        sandbox.Run(game =>
        {
            game.ReachEditor();
            var file = DataFolder.ReadText("backend/levels/0001.json");
            Assert.Equal(("UP, mid 1", file), (game.Save(), DataFolder.ReadText("backend/levels/0001.json")));
        });
    }

    /// <summary>
    /// Boards that keep their records are updated by number, and an extra one is sent as mid 0.
    /// Removing a board or switching to the one-board mode clears the records first, so each
    /// remaining board is sent as new. After Paste, the target level's own record is reused as mid
    /// 1 and the other two boards are added.
    /// </summary>
    [Theory]
    [InlineData("Mode", "UP, mid 1, mid 2, mid 3")]
    [InlineData("Mode New", "UP, mid 1, mid 2, mid 3, mid 0")]
    [InlineData("Mode Remove New", "UP, del, mid 0, mid 0, mid 0")]
    [InlineData("Mode NextBoard GameMode Score", "UP, del, mid 0")]
    [InlineData("Copy NextLevel Paste", "UP, mid 1, mid 0, mid 0")]
    public void TheServerEndsWithTheBoardsThatTheEditorHas(string clicks, string requests) => Sandbox.Play(game =>
    {
        game.Edit(ThreeBoards);
        game.ClickAll(clicks.Split(' '));

        Assert.Equal(requests, game.Save());
        Assert.Equal(OpenLevelText(), StoredLevelText(MapData.main.gid));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AFailedSaveKeepsTheEditsAndTheNextSendsEveryBoard(int answered) => Sandbox.Play(game =>
    {
        game.Edit(ThreeBoards);
        game.ClickAll("Mode", "New", "All rock candy");
        var edited = OpenLevelText();
        // With 0 answered the connection is down before the save begins; with 2 it is cut after
        // the server has taken two requests.
        Device.IsOnline = answered > 0;
        game.Click("Save");
        game.FailAfter(answered);

        // After a failure the editor can't rely on the records still matching its boards, so it
        // clears them and sends all four as new. The next save can update them by number again.
        Assert.Equal("UP, del, mid 0, mid 0, mid 0, mid 0", game.Save());
        Assert.Equal(edited, StoredLevelText(1));
        Assert.Equal("UP, mid 1, mid 2, mid 3, mid 4", game.Save());
    });

    [Fact]
    public void ALevelWithoutARecordOrWithoutBoardsOpensUnderItsOwnNumber() => Sandbox.Play(game =>
    {
        game.ReachEditor(
            new() { Prepare = () => BackendFiles.Write("levels/0001.json", new LevelFile { game = { gid = 1, move_count = 9 } }) });
        Assert.True(game.Shows("Sorry, Map board data is lost"));
        game.DismissPopups();
        // The level record exists, so it is updated, but its lost board has no record and goes out
        // as new.
        Assert.Equal(("UP, mid 0", 9), (game.Save(), MapData.main.moveCount));

        Manager.topMenu.ChangeLevel(9000);
        game.Click("All rock candy");
        // Level 9000 has no record yet, hence IN; once it is saved and reopened, the same level is
        // updated with UP.
        Assert.Equal("IN, mid 0", game.Save());
        Manager.topMenu.ChangeLevel(9000);
        Assert.Equal(("UP, mid 1", "R:B2"), (game.Save(), CellText(0, 0)));
    });

    [Fact]
    public void ANewEpisodeThatFailedHalfWayCanBeMadeAgain() => Sandbox.Play(game =>
    {
        game.ReachEditor();
        // Episodes hold 45 levels, so the next one starts right after MaxEpisode * 45.
        var (open, first) = (OpenLevelText(), MapData.MaxEpisode * 45 + 1);
        game.ClickAll("New episode", "BUTTON_YES");
        // Stops partway: 45 levels with a record and a board each take 90 requests.
        game.FailAfter(50);
        Assert.Equal(open, OpenLevelText());

        game.ClickAll("New episode", "BUTTON_YES");
        game.AwaitRequests();
        var made = ServedTables.Levels().Values.Where(level => level.game.gid >= first);
        // The second attempt must leave 45 levels with one board each, without duplicates from the
        // first. Mode -1 marks a level whose mode hasn't been chosen.
        Assert.Equal(Enumerable.Repeat((-1, 1), 45), made.Select(level => (level.game.game_mode, level.game_map.Count)));

        // MaxEpisode is read again because it now includes the new episode; the index counts from
        // zero, hence the minus one.
        Manager.CurrentSelectEpisodeIndex = MapData.MaxEpisode - 1;
        Manager.WaitLoadData();
        game.AwaitRequests();
        Assert.Equal((first, true), (MapData.main.gid, game.Shows($"LEVEL {first} X")));
        game.ClickAll("GameMode", "Score");
        game.Save();
        Assert.False(game.Shows($"LEVEL {first} X"));
    });

    [Fact]
    public void OfflineTheEditorSaysSoAndNothingCanBeDone() => Sandbox.Play(game =>
    {
        var editor = game.ReachEditor(new() { Offline = true });
        Assert.True(game.Shows("Load game data error"));
        game.DismissPopups();

        Assert.DoesNotContain(editor.Node.GetAllInChildren<PointerTarget>(), Session.CanReach);
        // Nothing can be clicked, so the handlers are called directly; they too must cope with
        // having no level.
        editor.topMenu.OnPressButtonSave();
        editor.topMenu.OnPressButtonNextLevel();
        Assert.False(UIManager.Instance.IsModalLoading || MapToolManager.HasLevel);
    });

    /// <summary>
    /// The cases are an unknown type, a zero level, a level that isn't a number, a board for a
    /// level without a record, a board number out of range and a missing one.
    /// </summary>
    [Theory]
    [InlineData("save_game", "gid=1&type=XX")]
    [InlineData("save_game", "gid=0&type=IN")]
    [InlineData("save_game", "gid=../1&type=IN")]
    [InlineData("save_map", "gid=9000&mid=0")]
    [InlineData("save_map", "gid=1&mid=5")]
    [InlineData("save_map", "gid=1")]
    public void ASaveThatMakesNoSenseIsRefused(string subUrl, string form) => Sandbox.Play(game =>
    {
        game.ReachEditor();
        var fields = form.Split('&').Select(field => field.Split('=')).ToDictionary(field => field[0], field => field[1]);
        var request = Web.PostForm(NetworkManager.Instance.MapToolURL + subUrl, fields);
        game.Pass(0.2f);

        // The level folder must not exist, which shows that the refused request wrote nothing.
        Assert.Equal((false, "", false), (request.Succeeded, request.Text, Directory.Exists(ServedTables.LevelFolder)));
    });
}
