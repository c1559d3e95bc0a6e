/*
 * Plays small prepared levels up to a chosen moment and shoots there. Swap lays out the board,
 * makes one swipe and returns once the game has counted the move, so waits after it are measured
 * from the move and not from the swipe. Specials runs through the Effects table this way, while
 * Notices and StreakGift wait for a message or a state of the game.
 */
namespace Velmora.Playtest;

/// <summary>The board in play, and each special chip and pair at the height of its effect.</summary>
public sealed class LevelGallery : Gallery
{
    /// <summary>
    /// Cells must suit the swipe of 45 onto 44 that Swap makes. In "match" the r from 45 lands
    /// between 34 and 54 and makes three in a row; a further r at 24 makes four, and one more at 64
    /// makes five.
    /// </summary>
    private static readonly (string Name, string Cells, float Seconds)[] Effects =
    [
        ("match", "34=r 54=r 45=r", 0.2f),
        ("make-line-bomb", "24=r 34=r 54=r 45=r", 0.3f),
        ("make-rainbow", "24=r 34=r 54=r 64=r 45=r", 0.35f),
        ("line-bomb", "34=r 54=r 45=rH", 0.45f),
        ("bomb", "34=r 54=r 45=rB", 0.28f),
        ("line-and-line", "44=rH 45=bV", 0.4f),
        ("line-and-bomb", "44=rH 45=bB", 0.55f),
        ("bomb-and-bomb", "44=rB 45=bB", 0.72f),
        ("rainbow-and-chip", "44=N0W", 1.2f),
        ("rainbow-and-line", "44=N0W 45=bH", 2.4f),
        ("rainbow-and-rainbow-charge", "44=N0W 45=N0W", 1.4f),
        ("rainbow-and-rainbow", "44=N0W 45=N0W", 2.95f),
    ];

    public void Specials()
    {
        foreach (var (name, cells, seconds) in Effects)
        {
            Swap(new(StillBoard.With(cells)) { Goals = "N4:30" });
            Game.Pass(seconds);
            Shoot($"level-{name}");
        }
    }

    public void Notices()
    {
        const string Match = "34=r 54=r 45=r";
        // The swipe spends one of the six moves, which leaves the five that the notice speaks of.
        Swap(new(StillBoard.With(Match)) { Moves = 6 });
        Game.PassUntil(() => Game.Shows(LocalizingStringManager.Instance.GetLangValue("LEVEL_FIVE_MOVES")));
        Game.Pass(0.4f);
        Shoot("level-five-moves");

        var level = Swap(new(StillBoard.With(Match)) { Goals = "N1:3" });
        Game.PassUntil(() => level.isGameResult);
        Game.Pass(0.6f);
        Shoot("level-complete");

        Game.Play(new(StillBoard.With("")));
        Game.Pass(0.9f);
        Shoot("level-shuffle");
    }

    public void StreakGift()
    {
        Game.Options = Game.Options with { Prepare = () => Prefs.SetInt("LocalGid", 100) };
        Game.ClearStage();
        PlayerDataManager.Instance.winningStreakCount = 3;
        Game.OpenLevel(1);
        // The condition also acts: it dismisses the tutorial at every look, so that a tutorial
        // coming up late can't hold the level back.
        Game.PassUntil(() =>
        {
            Game.DismissTutorial();
            return GameMain.main.WinningStreaking;
        });
        Game.Pass(0.25f);
        Shoot("level-streak-gift");
    }

    private GameMain Swap(LevelSketch sketch)
    {
        var level = Game.Play(sketch);
        Game.Pass(1);
        Game.Swipe(new(4, 5), new(4, 4));
        Game.PassUntil(() => level.usedMoveCount > 0);
        return level;
    }
}
