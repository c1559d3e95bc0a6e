/*
 * Checks the content of the rooms: object prices, the build order and story of each episode in the
 * table, and the commands embedded in dialogue lines. The price and command tests call plain
 * functions, while the room test loads one episode after another in a running game and reads its
 * rows from the loaded prefab.
 */
namespace Velmora.Tests;

public sealed class RoomContentTests
{
    /// <summary>
    /// Prices are listed from firstIndex on. Episode 11 starts at index 2, so 1230, 1200 and 1260
    /// belong to objects 2, 3 and 4, and odd object 3 costs less than both neighbours.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 0, 490, 510, 500, 520 })]
    [InlineData(2, 0, new[] { 700 })]
    [InlineData(5, 0, new[] { 950, 930, 970, 950 })]
    [InlineData(11, 2, new[] { 1230, 1200, 1260 })]
    [InlineData(20, 5, new[] { 1320 })]
    public void PricesRiseWithTheEpisodeAndOddObjectsAreCheaper(int episode, int firstIndex, int[] prices) =>
        Assert.Equal(prices,
            Enumerable.Range(firstIndex, prices.Length).Select(index => EpisodePrefab.GetProbPrice(episode, index)));

    [Fact]
    public void EveryRoomLoadsCanBeBuiltInOrderAndHasItsStory() => Sandbox.Play(game =>
    {
        game.ReachRoom(() => Session.SaveRoom(1, 0));
        foreach (var episode in ServerDataTable.Instance.m_dicTableEpisode.Keys)
        {
            Session.SaveRoom(episode, 0);
            var reload = Session.Room.Run(Session.Room.ReloadEpisodeBundle(episode));
            game.PassUntil(() => reload.IsDone);
            game.Pass(1);
            Assert.Equal(episode, BuildUpManager.EpisodeNo);
            Assert.NotNull(Session.Room.ClientPicture(0));

            var rows = Session.Room.episodePrefab!.listDatas.ConvertAll(data => data.table);
            // Sorted indexes must be exactly 0 to n-1, which rules out gaps and duplicates.
            Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.index).Order());
            Assert.All(rows, row => Assert.DoesNotContain("", new[] { row.en, row.ko, row.ja }));
            var built = new HashSet<int>();
            // Acts out a build by taking any unbuilt object whose predecessors are all built. A
            // cycle or a predecessor that doesn't exist stops the loop early and leaves the count
            // short.
            while (rows.Find(row => !built.Contains(row.index) && row.listPrecedBuildIndex.All(built.Contains)) is { } next)
                built.Add(next.index);
            Assert.Equal(rows.Count, built.Count);

            var scenes = ServerDataTable.Instance.m_listTableEpisodeDialog.Where(line => line.episode == episode).ToList();
            Assert.Superset(new HashSet<int> { -2, -1, 0, 100 }, scenes.Select(line => line.object_idx).ToHashSet());
            // A brace that survives stripping means a command that the player would see as text.
            Assert.All(scenes, line => Assert.DoesNotContain('{', SpecialCommand.Strip(line.GetLocalizedText(episode))));
            var effects = rows.Select(row => BuildEffects.NameOf(BuildUpEffectType.Select, row.effectsize));
            Assert.All(effects, effect => Assert.True(GamePools.PoolBuildUp!.Has(effect)));
        }
    });

    /// <summary>
    /// The number after @ is a position in the shown text, not in the raw line: in {aa}x{bb}y the
    /// second command is at 1, after the x. The {b} case is reported as a command yet stays
    /// visible.
    /// </summary>
    [Theory]
    [InlineData("Hi{sound:a:b}!", "Hi!", "sound(a,b)@2")]
    [InlineData("{aa}x{bb}y", "xy", "aa()@0 bb()@1")]
    [InlineData("a {b} c", "a {b} c", "b()@2")]
    [InlineData("open { end", "open { end", "")]
    public void CommandsAreTakenOutOfALine(string line, string shown, string commands)
    {
        Assert.Equal(shown, SpecialCommand.Strip(line));
        var found = SpecialCommand.Scan(line)
            .Select(command => $"{command.Name}({string.Join(',', command.Values)})@{command.Index}");
        Assert.Equal(commands, string.Join(' ', found));
    }
}
