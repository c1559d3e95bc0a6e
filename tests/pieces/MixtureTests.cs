namespace Velmora.Tests;

public class MixtureTests
{
    [Fact]
    public void EverySampleLevelCanBeWon() => Sandbox.Play(game =>
    {
        foreach (var (name, level) in SampleLevels.All)
            Assert.True(Enumerable.Range(1, 5).Any(seed => Play(game, level, seed) == Outcome.Won), name);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void RandomMixturesSurviveBoostersAndPlayToAResult(int first) => Sandbox.Play(game =>
    {
        foreach (var gid in Enumerable.Range(first, 10))
            Play(game, new RandomLevel(gid).Sketch(), gid, boosters: 4);
    });

    private static Outcome Play(Session game, LevelSketch sketch, int seed, int boosters = 0)
    {
        var level = game.Play(sketch, seed);
        var chance = new Random(seed);
        for (var i = 0; i < boosters; i++)
        {
            // The board may yet be shuffled, or the level end.
            game.Pass(1);
            game.Settle();
            if (level.isGameResult || level.IsGameSuccess(true))
                break;
            var type = (Booster.BoosterType)chance.Next((int)Booster.BoosterType.PrePlusMove);
            game.Stock(type, 1);
            game.Aim(type, BoardPosition.ByRow[chance.Next(MapData.CellCount)]);
            UIManager.Instance.CancelBooster();
        }
        var (outcome, cause) = new Bot(game).PlayToResult(seed);
        Assert.True(outcome is Outcome.Won or Outcome.Lost, $"Level {sketch.Gid}: {cause}");
        return outcome;
    }
}
