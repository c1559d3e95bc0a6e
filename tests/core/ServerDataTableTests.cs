/*
 * Checks how ServerDataTable takes in option rows, episode lists, balancing data and the built-in
 * tables. Its state sits in one shared instance and in static fields, so the tests that touch it
 * run in a Sandbox.Play session and start the engine before loading anything. The balance table
 * test builds its own small table and needs no session.
 */
namespace Velmora.Tests;

public sealed class ServerDataTableTests
{
    private static ServerDataTable Tables => ServerDataTable.Instance;

    [Fact]
    public void AnAbsentOptionKeepsItsValueAndABadOneIsZero() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // MAX_LEVEL is absent and stays 40, the ANDROID value 7 beats the plain 5, and version
        // 1.2.3 becomes 1 * 100000 + 2 * 100 + 3 = 100203.
        Load("MAX_EPISODE=5", "MAX_EPISODE_ANDROID=7", "UPDATE_ALARM_MIN_VERSION=1.2.3", "DYNAMIC_BALANCING_ON_OFF=1",
            "TUTORIAL_LV_3=9");
        Assert.Equal((40, 7, 100203, true), State());
        // The 3 in TUTORIAL_LV_3 gives the zero-based index 2 and its value 9 is the number looked
        // up; a number without an option gives -1.
        Assert.Equal((2, -1), (Tables.GetTutorialIndex(9), Tables.GetTutorialIndex(10)));

        // An unreadable number becomes 0, the later of two equal ids wins, an ANDROID value of 0
        // doesn't override, a two-part version leaves the old one standing, and only "1" was seen
        // to switch balancing on, not "true".
        Load("MAX_LEVEL=many", "MAX_EPISODE=4", "MAX_EPISODE=5", "MAX_EPISODE_ANDROID=0", "UPDATE_ALARM_MIN_VERSION=2.0",
            "DYNAMIC_BALANCING_ON_OFF=true");
        Assert.Equal((0, 5, 100203, false), State());

        static (int, int, int, bool) State() => (ServerDataTable.MAX_LEVEL, ServerDataTable.MAX_EPISODE,
            ServerDataTable.StoreUpdateAlarmVersion, ServerDataTable.DynamicBalancingOnOff);

        static void Load(params string[] options) => Tables.LoadTableSpecOption(
            [.. options.Select(option => option.Split('='))
                .Select(row => new PacketDataOption { option_id = row[0], option_value = row[1] })]);
    });

    [Fact]
    public void ADownloadOfTheNormalEpisodesKeepsTheEventEpisodes() => Sandbox.Play(game =>
    {
        game.StartEngine();
        Tables.LoadTableSpecEpisodeData([new() { episode = 1 }, new() { episode = 3 }], [new() { episode = 10001 }]);
        Tables.SetTable(Json.Read<ResPacketLoadGameTable>(
            """{"data": {"episode": [{"episode": 1}, null, {"episode": 2}], "event_episode": []}}"""));
        // The normal episodes are replaced, so 3 is gone and the null row is skipped, while the
        // empty event list leaves 10001 in place.
        Assert.Equal([1, 2, 10001], Tables.m_dicTableEpisode.Keys);
    });

    [Fact]
    public void TheBalanceTablesHoldTheirLastRowAndColumnForEverythingBeyond()
    {
        var table = new DynamicBalance_Try
        {
            dataArray = [.. Enumerable.Range(0, 12)
                .Select(row => new DynamicBalance_TryData { try_0 = row, try_10 = 100 + row })],
        };
        // Counts 20 and 21 lie on either side of the first row's edge. 999 stops at row 10
        // although the array also has a row 11, and column 12 stops at try_10, so (221, 12) gives
        // 100 + 10.
        Assert.Equal([0, 1, 10, 110], [table.At(20, 0), table.At(21, 0), table.At(999, 0), table.At(221, 12)]);
    }

    [Fact]
    public void LossesAddMovesAndARunOfWinsTakesSome() => Sandbox.Play(game =>
    {
        game.StartEngine();
        Tables.LoadDynamicBalancingData();
        Assert.Equal((0, 0), Signs());
        for (var win = 0; win < 15; win++)
            Tables.IncreaseDynamicBalancingWinningStreakCount();
        // Signs compares only the direction, so the amounts in the balancing data can change
        // without breaking this test. One failed try after 15 wins is enough to turn the decrease
        // into an increase.
        Assert.Equal((1, 0), Signs());
        Tables.IncreaseDynamicBalancingTryCount();
        Assert.Equal((0, 1), Signs());

        static (int, int) Signs() =>
            (Math.Sign(Tables.GetDynamicBalancingDecreaseMoveCount(100)),
                Math.Sign(Tables.GetDynamicBalancingIncreaseMoveCount(100)));
    });

    [Fact]
    public void TheBuiltInCopiesHoldEveryLevelAndEpisodeThatTheOptionsPromise() => Sandbox.Play(game =>
    {
        game.StartEngine();
        Tables.LoadTableFromLocalFile();
        // The option has to match the number of level files, so adding a level means raising
        // MAX_LEVEL in the built-in options too.
        Assert.Equal(Directory.GetFiles(Content.PathOf("levels")).Length, ServerDataTable.MAX_LEVEL);
        Assert.All(Enumerable.Range(1, ServerDataTable.MAX_LEVEL), gid =>
            Assert.Contains(gid, MapData.dicArrayServerMapData.Keys));
        Assert.All(Enumerable.Range(1, ServerDataTable.MAX_EPISODE), episode =>
            Assert.Contains(episode, Tables.m_dicTableEpisode.Keys));
        Assert.NotEmpty(Tables.m_listTableEpisodeDialog);
    });
}
