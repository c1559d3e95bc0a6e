/*
 * Plays whole levels to their end, both fixed samples and random mixtures, to find pieces that
 * break each other. Play starts a level from a seed, may fire random boosters, then hands over to
 * the Bot, which must finish with a win or a loss. Meanwhile a CellInspector on the level checks
 * the board whenever it is at rest.
 */
namespace Velmora.Tests;

public sealed class MixtureTests
{
    [Fact]
    public void EverySampleLevelCanBeWon() => Sandbox.Play(game =>
    {
        // One win in five seeds is enough, and Any stops at the first. Each attempt must still
        // reach a proper result.
        foreach (var (name, level) in SampleLevels.All)
            Assert.True(Enumerable.Range(1, 5).Any(seed => Play(game, level, seed) == Outcome.Won), name);
    });

    [Fact]
    public void AChipDoesNotSlideToAndFroWhereDropDirectionsMeet() => Sandbox.Play(game =>
    {
        // Each of the two cells on the left lies diagonally below the other, as it sees it.
        game.Play(new("r # # rB\n# _:DL # rB") { Refills = false });
        // The red chip starts in 01 and must be found there once the board has come to rest.
        Assert.NotNull(LevelScripts.ChipAt("01"));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void RandomMixturesSurviveBoostersAndPlayToAResult(int first) => Sandbox.Play(game =>
    {
        // The two starting values cover levels 1 to 20. The number also serves as seed, so a
        // failing level can be replayed.
        foreach (var gid in Enumerable.Range(first, 10))
            Play(game, new RandomLevel(gid).Sketch(), gid, boosters: 4);
    });

    private static Outcome Play(Session game, LevelSketch sketch, int seed, int boosters = 0)
    {
        var level = game.Play(sketch, seed);
        // Added before the boosters, so their effects are inspected as well as the bot's moves.
        level.Node.Add<CellInspector>();
        var chance = new Random(seed);
        for (var i = 0; i < boosters; i++)
        {
            // The board may yet be shuffled, or the level end.
            game.Pass(1);
            game.Settle();
            game.Step(2);
            if (level.isGameResult || level.IsGameSuccess(true))
                break;
            // The upper bound is exclusive, so PrePlusMove and the types after it are not drawn.
            var type = (Booster.BoosterType)chance.Next((int)Booster.BoosterType.PrePlusMove);
            game.Stock(type, 1);
            game.Aim(type, BoardPosition.ByRow[chance.Next(MapData.CellCount)]);
            // The random cell may have refused the booster. An aim left up would get in the way of
            // the next round or the bot.
            UIManager.Instance.CancelBooster();
        }
        var (outcome, cause) = new Bot(game).PlayToResult(seed);
        Assert.True(outcome is Outcome.Won or Outcome.Lost, $"Level {sketch.Gid}: {cause}");
        return outcome;
    }

    /// <summary>Whenever the player may move, every cell agrees with what lies on it and with the board's record.</summary>
    private sealed class CellInspector : Component
    {
        protected override void OnLateFrame()
        {
            // Moving pieces disagree with their cells for a while, so only a board at rest counts.
            // Checking every fourth step keeps long games quick.
            if (!ControlAssistant.AcceptsMove || Clock.Step % 4 != 0 || GameMain.main.IsGameSuccess(true))
                return;
            foreach (var cell in BoardManager.main.Cells.Where(cell => cell.block?.IsLeaving != true))
            {
                var (block, chip) = (cell.block, cell.GetChip());
                // A cell lets chips through exactly when it has no block. A ChipCover is the one
                // kind of block that may share its cell with a chip, and it holds that chip by
                // switching off slotGravity. The board's record must be None exactly when the
                // block is null, and a chip must lie within one unit of its cell.
                var isSound = cell.gravity == (block is null) && cell.slotGravity.Enabled == block is not ChipCover
                    && (block is null || (block.slot == cell && (chip is null || block is ChipCover)))
                    && (block is null) == (BoardManager.main.boardData.blocks[cell.x, cell.y] == IBlockType.None)
                    && !cell.isInfinityPauseGravity
                    && (chip is null || Vector3.Distance(chip.Node.Position, cell.Node.Position) < 1);
                Assert.True(isSound, $"Level {MapData.main.gid}, cell {cell.Place}: {block?.Node}, {chip?.Node}");
            }
        }
    }
}
