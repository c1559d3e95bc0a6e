namespace Velmora.Playtest;

/// <summary>
/// One player's way through the game: sitting after sitting on one data folder, with hours or days between them. Each sitting gets
/// a copy of this object, so whatever must outlast one is kept in its collections.
/// </summary>
/// <param name="record">A folder for pictures.</param>
public sealed class Journey(int seed, bool endsWithFirstRoom, string? record)
{
    private const int MostSittings = 60;

    /// <summary>The first sitting is short, so that even the first room sees a restart.</summary>
    private const int PlaysInFirstSitting = 5, PlaysInSitting = 14;

    private readonly Random chance = new(seed);

    /// <summary>How each sitting left the player, and when the next begins.</summary>
    private readonly List<(string Standing, bool IsDone, DateTime Return)> sittings = [];

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static IEnumerable<int> Rooms => ServerDataTable.Instance.m_dicTableEpisode.Keys;

    private static string Standing =>
        $"level {Player.CurrentLevelNo}, {Player.SoftCoin} house coins, {Player.Coin} coins, "
        + $"{Rooms.Count(BuildUpManager.IsEpisodeEnded)} of {Rooms.Count()} rooms finished";

    private bool IsDone => endsWithFirstRoom
        ? BuildUpManager.IsEpisodeEnded(1)
        : Player.AllLevelCleared && Rooms.All(BuildUpManager.IsEpisodeEnded);

    public void Travel()
    {
        using var sandbox = new Sandbox();
        while (sittings is not [.., { IsDone: true }])
        {
            if (sittings.Count == MostSittings)
                throw new PlaytestException($"The end is not reached after {MostSittings} sittings.");
            sandbox.Run(game => Sit(game));
        }
        Console.WriteLine($"The journey ends after {sittings.Count} sittings: {sittings[^1].Standing}.");
    }

    private void Sit(Session game)
    {
        try
        {
            Begin(game);
            new Traveller(game, chance, record).Play(sittings.Count == 0 ? PlaysInFirstSitting : PlaysInSitting, () => IsDone);
        }
        catch when (record is not null)
        {
            game.TakeFaults();
            game.SaveScreenshot(Path.Combine(record, "failure.png"));
            throw;
        }

        // Nobody stays away for long while an event room is running out.
        var hoursAway = Player.IsPlayingEventEpisode ? chance.Next(2, 12) : chance.Next(12, 60);
        sittings.Add((Standing, IsDone, Clock.Now.AddHours(hoursAway)));
    }

    private void Begin(Session game)
    {
        Renderer.IsWatched = record is not null;
        game.ReachTitle(game.Options with
        {
            Now = sittings is [.., var previous] ? previous.Return : game.Options.Now,
            Seed = chance.Next(),
        });
        Console.WriteLine($"Sitting {sittings.Count + 1}, {Clock.Now:yyyy-MM-dd HH:mm}: {Standing}");
        if (sittings is [.., var last] && last.Standing != Standing)
            throw new PlaytestException($"The last sitting ended with {last.Standing}.");
        game.Click(Session.StartButton);
    }
}
