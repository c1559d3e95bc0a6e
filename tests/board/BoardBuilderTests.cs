/*
 * Checks how boards are built from level data, from damaged text to outlines, rails, bombs and the
 * digging scroll. Most tests play sketches in a Sandbox session and then read the static
 * BoardManager.main; one runs the levels command on files instead. Two tests draw random damaged
 * boards from a generator, one calling the builder directly and the other going through OpenLevel.
 */
using CsCheck;

namespace Velmora.Tests;

public sealed class BoardBuilderTests
{
    private const string Field = """
        . . . . . .
        . . . . . .
        . . . . . .
        """;

    private static BoardManager Board => BoardManager.main;

    /// <summary>
    /// Asserts nothing itself: it passes if building, outlining and a single step get through
    /// without an exception.
    /// </summary>
    [Fact]
    public void NoLevelTextBreaksTheBuilder()
    {
        // One random sample of 240 boards, held as JSON so that the builder gets what reading the
        // text yields.
        var boards = BoardTextTests.Damaged.Array[240].Single().Select(Json.Write).ToArray();
        Sandbox.Play(game =>
        {
            // A sound level is played first; the loop then replaces only MapData.main and calls
            // the builder itself.
            game.Play(new LevelSketch(Field));
            // The 240 boards make 120 levels of two. As 12 and 5 share no factor, each of the 60
            // pairs of mode and direction comes up twice.
            foreach (var (index, pair) in boards.Chunk(2).Index())
            {
                var level = new PacketGameLevelData { game_mode = index % 12, collect_data = "RB:1" };
                level.map_mode = $"Direction:{index % 5}";
                MapData.main = new(level, pair.Select(Json.Read<PacketGameMapData>));
                Board.StartBoard();
                Board.DrawBoardOutline();
                GameMain.main.isPlaying = false;
                game.Step();
            }
        });
    }

    /// <summary>
    /// Takes the whole way through OpenLevel. Each of the 60 boards must, within the time limit,
    /// accept a move, reach a result, show the information popup or leave the game scene.
    /// </summary>
    [Fact]
    public void ALevelOfDamagedTextStillComesToPlayOrIsRefused()
    {
        var boards = BoardTextTests.Damaged.Array[60].Single().Select(Json.Write).ToArray();
        Sandbox.Play(game =>
        {
            foreach (var (index, text) in boards.Index())
            {
                // The board before may have ended in a popup, a result or another scene, so each
                // starts from a cleared stage.
                game.ClearStage();
                // The ids are overwritten with 1 to match the key under which the board and its
                // level are installed and then opened.
                var board = Json.Read<PacketGameMapData>(text)!;
                (board.gid, board.mid) = (1, 1);
                MapData.dicServerGameData[1] = new() { gid = 1, game_mode = index % 12, move_count = 5, map_count = 1 };
                MapData.dicArrayServerMapData[1] = [board];
                game.OpenLevel(1);
                // The condition also dismisses the tutorial each time it is asked, since one that
                // opens late could keep the board from accepting moves.
                game.PassUntil(() =>
                {
                    game.DismissTutorial();
                    return ControlAssistant.AcceptsMove || GameMain.main.isGameResult
                        || PopupManager.Instance.CurrentPopup is PopupCommonInfo
                        || SceneControlManager.Instance.CurrentSceneType != SceneType.Game;
                }, 40);
            }
        });
    }

    /// <summary>
    /// Each damaged pair becomes a level file, 1.json to 6.json, which the levels command plays
    /// once with random moves and a fixed seed.
    /// </summary>
    [Fact]
    public void DamagedWeightsOrGoalCountsStillLetALevelBePlayedToItsEnd()
    {
        // Read as they stand, the weights leave two colours, or one far above the rest, and the board cascades for ever;
        // the goal counts add up past the end of int.
        (string Weights, string Goals)[] damaged =
        [
            ("25,25N25,25,0,0", "N1:99"), ("-25,25,25,0,0", "N1:99"), ("2925,25,25,0,0", "N1:99"),
            ("15,15,15,15,15,2147483647", "N1:99"), ("25,25,25,25,0,02147483647", "N1:99"),
            ("20,20,20,20,20,0", "O8:1,N3:2147483647,N1:2147483647"),
        ];
        using var folder = new Sandbox();
        var board = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));
        foreach (var (gid, (weights, goals)) in damaged.Index())
            File.WriteAllText(Path.Combine(folder.Folder, $"{gid + 1}.json"),
                new LevelSketch(board) { Gid = gid + 1, Weights = weights, Goals = goals, Moves = 3 }.ToJson());

        var problems = new StringWriter();
        LevelsVerb.Run(1, damaged.Length, plays: 1, seed: 1, folder.Folder, Policy.Random, TextWriter.Null, problems);
        // On failure, the comparison with an empty list prints the reported problems themselves.
        Assert.Equal([], problems.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The cases are a board of holes, a negative weight, a single colour with any weight, and a
    /// sketch without boards, which the null picture stands for.
    /// </summary>
    [Theory]
    [InlineData("# #", "1,1,1", "board 1 has no cell")]
    [InlineData(". . .", "0,0,0,0,-1,0", "the colour weights \"0,0,0,0,-1,0\" of board 1")]
    [InlineData(". . .", "0,0,7,0,0,0", "the colour weights \"0,0,7,0,0,0\" of board 1 leave fewer than 2 colours")]
    [InlineData(null, "1,1,1", "it has no board")]
    public void AnUnplayableLevelIsRefusedAndCostsNoHeart(string? picture, string weights, string why) => Sandbox.Play(game =>
    {
        game.ClearStage();
        // Read before the level opens, so that a heart taken on the way in would show.
        var hearts = PlayerDataManager.Instance.HeartCount;
        new LevelSketch(picture is null ? [] : [picture]) { Weights = weights }.Install();
        game.OpenLevel(1);

        game.PassUntil(() => PopupManager.Instance.CurrentPopup is PopupCommonInfo);
        Assert.True(game.Shows("This level cannot be played right now."));
        // The player sees only a general message; the exact reason goes to the log.
        Assert.Contains($"Level 1 cannot be played: {why}", DataFolder.ReadText("log.txt"));
        game.Click("BUTTON_OK");
        game.PassUntil(() => SceneControlManager.Instance.CurrentSceneType == SceneType.Lobby);
        // Compared only once the lobby is back, so that the whole visit is covered.
        Assert.Equal(hearts, PlayerDataManager.Instance.HeartCount);
    });

    [Fact]
    public void TheFrameFollowsHolesAndCornersAndTheBoardIsCentred() => Sandbox.Play(game =>
    {
        game.Play(new LevelSketch("""
            rH bH . #
            .  #  . #
            .  .  . #
            #  #  # .
            """));

        // Outline pieces sit on the corner points of cells, so four cells a side need five points.
        // Rows run from the highest y down, to read like the picture.
        string[] rows = [.. Enumerable.Range(0, 5).Reverse()
            .Select(y => string.Join(' ', Enumerable.Range(0, 5).Select(x => Board.GetOutlineType(x, y))))];
        // RT_LB stands at point (3, 1), where cells (2, 1) and (3, 0) touch only by their corners.
        Assert.Equal(
        [
            "RoundLT HT HT RoundRT Null",
            "VL LT RT VR Null",
            "VL LB RB VR Null",
            "RoundLB HB HB RT_LB RoundRT",
            "Null Null Null RoundLB RoundRB",
        ], rows);
        Assert.Equal(new Vector3(69, 204, 0), Board.slotGroup.Position);
    });

    [Fact]
    public void OnlyAClosedRailMoves() => Sandbox.Play(game =>
    {
        // The left cell feeds a loop that it is no part of; the upper rail ends in a hole.
        game.Play(new LevelSketch($"""
            .:RAIL14 .:RAIL24 #        .        . .
            {Field}
            .:RAIL10 .:RAIL20 .:RAIL30 .:RAIL10 . .
            """));

        // The digits after RAIL name the next cell. The lower rail runs from (0, 0) to (1, 0), (2,
        // 0), (3, 0) and back to (1, 0), so the loop starts at (1, 0).
        Assert.Equal([new(1, 0)], Board.listRailStartSlot.Select(cell => cell.Place));
    });

    [Fact]
    public void APieceThatCannotBeMadeLeavesTheChip() => Sandbox.Play(game =>
    {
        game.Play(new LevelSketch($"{Field}\ng . . . . ."));
        var chip = Board.GetSlot(0, 0)!.GetChip()!;

        // A powerup that cannot be made returns the chip already there, still spawned. One that
        // can be made takes its place, and the chip goes back to the pool.
        Assert.Same(chip, Board.AddPowerup(0, 0, Powerup.CrossBomb, -1));
        Assert.True(GamePools.PoolGameBlocks.IsSpawned(chip.Node));
        Assert.True(Board.AddPowerup(0, 0, Powerup.SimpleBomb, -1) is SimpleBomb { id: 3 });
        Assert.False(GamePools.PoolGameBlocks.IsSpawned(chip.Node));
    });

    /// <summary>
    /// The offsets dx and dy tell which way the cells move: in the first case lines enter at the
    /// bottom and push the board up.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, -1)]
    [InlineData(3, 1, 0)]
    [InlineData(4, -1, 0)]
    public void TheScrollBringsInTheLaterBoardsLineByLineUntilEarthShows(int direction, int dx, int dy) => Sandbox.Play(game =>
    {
        // Earth in the middle of the third board: thirteen lines lie before it, and the scroll stops three lines further on.
        string Picture(string middle) =>
            string.Join('\n', Enumerable.Range(0, 9).Select(y => y == 4 ? $". . . . {middle} . . . ." : ". . . . . . . . ."));
        var main = game.Play(new LevelSketch(Picture("O4"), Picture("#"), Picture("O8.H3"))
        {
            Mode = GoalTarget.Digging, ModeParameters = $"Direction:{direction}",
        });
        (main.isPlaying, main.isLockDrop) = (false, true);
        var scroll = main.Run(Board.ProcessDigMoveNextLine());
        game.PassUntil(() => scroll.IsDone, 60);

        // Thirteen lines before the earth, its own line and three more make 17.
        Assert.Equal(17, MapData.main.currentLineDataIndex);
        // In the first case the earth enters at row 0 and moves up three, to row 3, which is 4 -
        // dy.
        Assert.IsType<Dig>(Board.GetBlock(4 - dx, 4 - dy));
        Assert.Empty(Board.listCrowBlock);
        // A full board of 9 x 9: cells that scrolled out must not linger in the group.
        Assert.Equal(81, Board.slotGroup.GetAllInChildren<Slot>().Count);
        // Cells must rest exactly on their places, with nothing left over from the scrolling.
        Assert.All(Board.Cells, cell => Assert.Equal(Board.GetSlotPosition(cell.x, cell.y), cell.Node.Position));
        // After an upward scroll, the top row and no other has generators.
        if (dy == 1)
            Assert.All(Board.Cells, cell => Assert.Equal(cell.y == 8, cell.generator));
    });
}
