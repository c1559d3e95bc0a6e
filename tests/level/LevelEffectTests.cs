/*
 * Tests the effects that run beside the rules of a level: pooled templates, collected chips in
 * flight, freed figures, teleports, pushes and idle animations. Most tests start something on a
 * still board, advance the clock, and then check that the board has come to rest with its chips
 * and counts right.
 */
using static Velmora.Tests.LevelScripts;

namespace Velmora.Tests;

public sealed class LevelEffectTests
{
    [Fact]
    public void EveryPooledTemplatePlaysTwiceAndLeavesTheBoardIdle() => Sandbox.Play(game =>
    {
        var level = game.PlayStill(Match);
        // The second round spawns again after everything was returned, so a template that comes
        // back in a used state shows up.
        foreach (var pool in new[] { GamePools.PoolGameBlocks, GamePools.PoolGameEffect, GamePools.PoolGamePlaying! })
            for (var use = 0; use < 2; use++)
            {
                var spawned = pool.TemplateNames.Select(name => pool.Spawn(name)).ToList();
                game.Pass(0.5f);
                spawned.ForEach(pool.Despawn);
            }
        Assert.True(level.CanIWait());
    });

    [Fact]
    public void ChipsCollectedTogetherLandAFifthOfASecondApart() => Sandbox.Play(game =>
    {
        // The second goal stays unmet, which keeps the level from ending when the third chip
        // lands.
        var level = game.PlayStill(Match, goals: "N1:3,N2:9");
        // Four chips for a goal of three: the surplus one must not stay outstanding, which the
        // last assertion checks.
        for (var i = 0; i < 4; i++)
            level.DecreaseCollectCandy(Vector3.Zero, 0);
        List<long> landings = [];
        for (var missing = 2; missing >= 0; missing--)
        {
            game.PassUntil(() => level.countOfEachTargetCount[0] == missing);
            landings.Add(Clock.Step);
        }
        // Measured from the first landing. Twelve steps are a fifth of a second, so a second has
        // 60 steps.
        Assert.Equal([0, 12, 24], landings.Select(step => step - landings[0]));
        Assert.True(level.IsCompletedThrowCollectItem());
    });

    [Fact]
    public void AFigureIsFreedOnlyWhenItsLastCoverHasGone() => Sandbox.Play(game =>
    {
        var level = game.PlayStill($"{Match} 00=o:RB21:B1 10=y:O1", goals: "RB:1");
        var figure = BoardManager.main.ObjRescueGingerMan["0x0"].Require<Animator>();
        game.PassUntil(() => figure.Current?.Name == AnimationController.IdleAnimationName);
        level.EventCounter();
        // Removes the cover at 00 only. The one at 10 still holds the figure, so the level must
        // not be won until the second blast.
        new Blast(0, 0, -1, false).Crush(0, 0);
        game.Pass(3);
        Assert.False(level.IsGameSuccess(true));
        new Blast(1, 0, -1, false).Crush(0, 0);
        game.PassUntil(() => level.isGameResult, limitSeconds: 4);
    });

    [Fact]
    public void ATeleportedChipArrivesAndPushedChipsSpringBack() => Sandbox.Play(game =>
    {
        var level = game.PlayStill($"{Match} 88=_");
        var chip = ChipAt("08")!;
        AnimationAssistant.main.TeleportChip(chip, BoardManager.main.GetSlot(8, 8)!);
        // Waits for the lightning to appear before waiting for it to go; the second wait alone
        // would end at once, before the effect had begun.
        game.PassUntil(() => Stage.Find<Lightning>());
        game.PassUntil(() => !Stage.Find<Lightning>());
        Assert.Equal(("08", chip, Chip.baseScale), (Holes(), ChipAt("88"), chip.Node.Scale));

        AnimationAssistant.main.Explode(BoardManager.main.GetSlotPosition(4, 4), 200, 10);
        // Three steps into the push the chips are still out of place, so the board must not report
        // itself idle yet.
        game.Step(3);
        Assert.False(level.CanIWait());
        game.Settle();
        Assert.All(GameMain.ChipsOnBoard(), each => Assert.Equal(each.Slot!.Node.Position, each.Node.Position));
    });

    [Fact]
    public void FiveOfTheGoalsPiecesPlayTheirIdleAnimationAtATime() => Sandbox.Play(game =>
    {
        game.PlayStill($"{Match} {string.Join(' ', Enumerable.Range(0, 8).Select(x => $"{x}0=O4"))}", goals: "O4:8");
        // Gathers every crow seen in the animation over 50 samples, or five seconds. Of the eight
        // on the board exactly five may turn up.
        HashSet<Crow> played = [];
        for (var tenths = 0; tenths < 50; tenths++)
        {
            game.Pass(0.1f);
            played.UnionWith(Stage.FindAll<Crow>().Where(crow => crow.animator?.Current?.Name == "SetIdle"));
        }
        Assert.Equal(5, played.Count);
    });
}
