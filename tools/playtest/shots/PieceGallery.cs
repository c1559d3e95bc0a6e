/*
 * Shoots pieces at rest and then in action, several pictures to an act. Film prepares a board,
 * makes the swipe and waits until the move is counted. ShootAt then takes a picture at each given
 * time, numbering them from 1. Candies and Boosters set off their acts in other ways and share
 * only ShootAt.
 */
namespace Velmora.Playtest;

/// <summary>Each kind of piece in its sample level, and the blockers and boosters in the middle of their acts.</summary>
public sealed class PieceGallery : Gallery
{
    private const string Match = "34=r 54=r 45=r";

    public void Levels()
    {
        foreach (var (name, level) in SampleLevels.All)
        {
            Game.Play(level);
            Game.Pass(0.5f);
            Shoot($"piece-{name}");
        }
    }

    public void Acts()
    {
        Film("hits", new(StillBoard.With("24=O5 34=r:O1 54=r 45=r 43=O2.3 53=_:YARN.1 63=_:YARN 73=_:YARN.2 55=O8.H1.C1 64=O11.1.H2")),
            0.25f, 0.6f, 1.1f);
        Film("stuns", new(StillBoard.With("34=r 54=r 45=rH 04=O4 14=O6 24=O9 64=O7 74=O10 84=O3.1")), 0.6f, 1, 1.5f);
        Film("passes", new(StillBoard.With($"{Match} 10=O4 30=O7 31=bB 60=O6 80=O9")), 1.5f, 2, 3, 3.6f, 4.8f, 5.4f, 6.4f, 6.8f);
        Film("regions", new(StillBoard.With($"{Match} 33=O2.3")) { Rotation = "44:3C" }, 1.6f, 1.75f);
        Film("scroll", new(StillBoard.With($"{Match} 02=O8.H2 82=O8.G1.T1"), StillBoard.With("08=O8.H3 18=# 28=O8.H1.C1"))
        { Mode = GoalTarget.Digging, ModeParameters = "Direction:1" }, 1.8f, 3);
    }

    public void Candies()
    {
        foreach (var (name, other) in new[] { ("line", "bH"), ("large", "b") })
        {
            Game.Play(new(StillBoard.With($"{Match} 47={other}")));
            // With "b" the chips at both 48 and 47 become candies, so the swipe joins two of them.
            // With "bH" only 48 does, and 47 keeps the line chip as its partner.
            foreach (var y in other == "b" ? [8, 7] : new[] { 8 })
            {
                // The old chip is taken away first, to free the cell for the candy.
                BoardManager.main.GetSlot(4, y)!.GetChip()!.HideChip(false);
                BoardManager.main.GetNewCandyChip(4, y, BoardManager.main.GetSlotPosition(4, y), false);
            }
            Game.Pass(1);
            Game.Swipe(new(4, 8), new(4, 7));
            ShootAt($"act-candy-{name}", [0.5f, 1]);
        }
    }

    public void Boosters()
    {
        (Booster.BoosterType Type, float[] Times)[] uses =
        [
            (Booster.BoosterType.Hammer, [0.3f, 0.48f, 0.6f]), (Booster.BoosterType.CandyPack, [0.4f, 1.9f, 2.6f]),
                (Booster.BoosterType.HBomb, [0.35f]),
        ];
        // Each booster gets a fresh board, since the one before has already changed its own.
        foreach (var (type, times) in uses)
        {
            Game.Play(new(StillBoard.With(Match)));
            Game.Stock(type, 2);
            Game.Aim(type, new(4, 4));
            ShootAt($"booster-{type}", times);
        }
    }

    private void Film(string name, LevelSketch level, params float[] times)
    {
        var controller = Game.Play(level);
        Game.Swipe(new(4, 5), new(4, 4));
        Game.PassUntil(() => controller.usedMoveCount > 0);
        ShootAt($"act-{name}", times);
    }

    /// <summary>
    /// Times count from the call, not from the picture before, and must rise. For 0.25, 0.6 and 1.1
    /// the waits are 0.25, 0.35 and 0.5; at the first, index -1 yields 0.
    /// </summary>
    private void ShootAt(string name, float[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            Game.Pass(times[i] - times.ElementAtOrDefault(i - 1));
            Shoot($"{name}-{i + 1}");
        }
    }
}
