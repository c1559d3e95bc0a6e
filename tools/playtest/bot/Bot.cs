/*
 * Plays levels from a fresh player state and reports how each ended. Play resets the player, opens
 * the level and hands over to PlayToResult, which steps the game in a loop: it swipes when a move
 * is accepted, gives up when no move has counted for too long, and checks the game's counters
 * after each step. A failed check throws, and Play turns that into an Error outcome. The reset
 * also feeds the level files, if there are any, to the game's static data.
 */
namespace Velmora.Playtest;

/// <summary>Plays levels by pointer, one after another in the same running game, and watches that game for faults.</summary>
/// <param name="dir">A folder of level files to play in place of the shipped levels.</param>
/// <param name="patience">The seconds of play without a move after which a level has stalled.</param>
public sealed class Bot(Session game, string? dir = null, Policy policy = Policy.Greedy, int patience = Bot.Patience)
{
    public const int Patience = 2 * 60;

    private readonly int stallSteps = patience * Clock.StepsPerSecond;

    /// <summary>
    /// Read once, when the bot is made, and handed to the game again at each reset.
    /// </summary>
    private readonly LevelFile[]? files = dir is null ? null : [.. Directory.GetFiles(dir, "*.json").Order().Select(Read)];

    private static GameMain Level => GameMain.main;

    public IEnumerable<int> Levels()
    {
        BecomeNewPlayer();
        return MapData.dicServerGameData.Keys;
    }

    public (Outcome Outcome, string Cause) Play(int gid, int seed)
    {
        try
        {
            BecomeNewPlayer();
            game.OpenLevel(gid, seed);
            return PlayToResult(seed);
        }
        catch (Exception fault)
        {
            // A failed check needs just its message; any other exception keeps its type and stack
            // trace.
            return (Outcome.Error, fault is PlaytestException ? fault.Message : fault.ToString());
        }
    }

    /// <summary>Plays the open level until it has a result.</summary>
    public (Outcome Outcome, string Cause) PlayToResult(int seed = 1)
    {
        var chance = new Random(seed);
        var (movesMade, lastMoveStep, searchedAt) = (0, Clock.Step, -1);
        while (!Level.isGameResult)
        {
            if (Level.usedMoveCount != movesMade)
                (movesMade, lastMoveStep) = (Level.usedMoveCount, Clock.Step);
            if (Clock.Step - lastMoveStep > stallSteps)
                return (Outcome.Stall, $"after move {movesMade}, {Describe()}");

            game.DismissTutorial();
            // Looks for a move when the event count has changed since the last search, and again
            // on each full second of steps in case a swipe had no effect.
            if (ControlAssistant.AcceptsMove && (searchedAt != Level.eventCount || Clock.Step % Clock.StepsPerSecond == 0))
            {
                searchedAt = Level.eventCount;
                CheckChips();
                // The pattern fails on null, so without a possible move the game steps on until
                // something changes or the stall limit is passed.
                if (Choose(chance) is var (from, to))
                    game.Swipe(from, to);
            }
            game.Step();
            CheckCounters();
        }
        return (GameMain.lastGamePlayStatus == LastGamePlayStatus.Cleared ? Outcome.Won : Outcome.Lost, "");
    }

    private (BoardPosition From, BoardPosition To)? Choose(Random chance)
    {
        var moves = Level.FindMoves(false).ToArray();
        if (moves.Length == 0)
            return null;
        // MaxBy keeps the first of equal moves, so the shuffle settles ties by chance, yet in the
        // same way for the same seed.
        chance.Shuffle(moves);
        // One Appraisal serves all moves of this search, and the next search needs a new one, as
        // it reads exits and loads from the board when it is made.
        var move = policy == Policy.Greedy ? moves.MaxBy(new Appraisal().Worth)! : moves[0];
        return (move.From, move.To);
    }

    /// <summary>Forgets all that was saved, and has the player's store load anew as on a first start.</summary>
    private void BecomeNewPlayer()
    {
        Renderer.IsWatched = false;
        game.ClearStage();
        PlayerDataManager.Instance.Node.DestroyNow();
        // Must come before the new store is made, which would otherwise find the old saved values.
        Prefs.DeleteAll();
        Stage.Add(new PlayerDataManager().Node);
        game.Step();
        if (files is null)
            return;
        MapData.ReceiveServerGameData(files.Select(file => file.game));
        MapData.ReceiveServerMapData(files.SelectMany(file => file.game_map));
    }

    private static LevelFile Read(string path) =>
        Json.Read<LevelFile>(File.ReadAllText(path)) ?? throw new PlaytestException($"{path} is not a level file.");

    private static void CheckCounters()
    {
        if (Level is { animate: < 0 } or { matching: < 0 } or { gravity: < 0 } or { rolling: < 0 }
            or { fillingMilkEffectCount: < 0 } or { throwingMoveEffectCount: < 0 })
            throw new PlaytestException($"A busy counter is below 0: {Describe()}");
    }

    private static void CheckChips()
    {
        // A chip without a parent slot counts as stray too, since null differs from the chip.
        if (Stage.FindAll<Chip>().Find(chip => chip.parentSlot?.chip != chip) is { } stray)
            throw new PlaytestException($"No cell holds {stray.Node} on the settled board, after move {Level.usedMoveCount}.");
    }

    private static string Describe() =>
        $"animate {Level.animate}, matching {Level.matching}, gravity {Level.gravity}, rolling {Level.rolling}, "
        + $"milk {Level.fillingMilkEffectCount}, flying moves {Level.throwingMoveEffectCount}, playing {Level.isPlaying}, "
        + $"turn settled {Level.isTurnResultEnd}, fall locked {Level.isLockDrop}, "
        + $"popup {PopupManager.Instance.CurrentPopupType}, possible moves {Level.FindMoves(false).Count}";

    private sealed class LevelFile
    {
        public PacketGameLevelData? game = null;
        public PacketGameMapData[] game_map = [];
    }
}
