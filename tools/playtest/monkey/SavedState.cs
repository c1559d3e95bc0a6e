/*
 * Supplies the saves from which the monkey's runs begin. Outing picks an entry of All by its seed,
 * or Designer for the editor, and has Write called once, before its first run. Write stores keys
 * through Prefs and rooms through Session; entries for a player under way start with Veteran, then
 * overwrite single keys, so that call has to come first. Random values come from the generator
 * passed in, which ties them to the seed.
 */
namespace Velmora.Playtest;

/// <summary>A player's save, and the day on which the monkey finds it.</summary>
public sealed record SavedState(string Name, DateTime Now, Action<Random> Write, string Settings = "{}")
{
    private const int FirstEventRoom = BuildUpManager.EVENT_EPISODE_STARTING_NO + 1;
    private const string EveryNotice = """
        { "standIns": { "consentRequired": true }, "backend": { "promotion": true, "storeVersion": "9.9.9" } }
        """;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Designer and All, which
    /// would otherwise copy a default date.
    /// </summary>
    private static readonly DateTime PlainDay = new SessionOptions().Now;

    public static SavedState Designer { get; } = new("the editor", PlainDay, _ => { });

    /// <summary>
    /// The position matters, since Outing takes the seed modulo the length: with these 11 entries
    /// seed 14 gives index 3, the event room. Adding or moving an entry changes what existing seeds
    /// play.
    /// </summary>
    public static SavedState[] All { get; } =
    [
        new("a new player", PlainDay, _ => { }),
        new("mid-game", PlainDay, chance => Veteran(chance, room: chance.Next(1, LastRoom + 1), built: chance.Next(1, 6))),
        new("a nearly finished room", PlainDay, chance => Veteran(chance, room: chance.Next(1, LastRoom + 1), built: null)),
        new("an event room", PlainDay, InEventRoom),
        new("Halloween", new(2025, 10, 28, 23, 55, 0), chance =>
        {
            Veteran(chance, room: 2, built: 3);
            Prefs.SetInt("SEASON_EVENT_QCC", chance.Next(300));
        }),
        new("the anniversary", new(2021, 9, 1, 23, 55, 0), chance => Veteran(chance, room: 1, built: 2)),
        new("a player without means", PlainDay, chance =>
        {
            // Veteran gives thousands of soft coins, so the loop below must follow it to leave 1
            // of each.
            Veteran(chance, room: 2, built: 2);
            foreach (var key in (string[])["QCC", "SOFT_QCC", "HeartCount"])
                Prefs.SetInt(key, 1);
        }, EveryNotice),
        new("the end of the game", PlainDay, chance =>
        {
            // Veteran picks a random level, which the next line replaces with the last one.
            Veteran(chance, room: LastRoom, built: null);
            Prefs.SetInt("LocalGid", LastLevel);
        }),
        new("a new player on the anniversary", new(2021, 9, 20, 10, 0, 0), _ => { }, EveryNotice),
        new("a new player before Halloween", new(2025, 10, 18, 23, 58, 0), _ => { }),
        new("a failing streak", PlainDay, chance =>
        {
            Veteran(chance, room: 3, built: 4);
            Prefs.SetInt("LocalGid", Math.Min(LastLevel, chance.Next(100, 104)));
            Prefs.SetInt("lastLevelStreakFailCount", chance.Next(6));
        }),
    ];

    private static int LastLevel => CountOf(level => $"levels/{level:0000}.json");

    private static int LastRoom => CountOf(room => $"episodes/{EpisodeFiles.NumberText(room)}/episode.json");

    /// <summary>
    /// Counts upward from 1 and stops at the first missing file, so files 1, 2 and 4 give 2. The
    /// content is probed anew at each call.
    /// </summary>
    private static int CountOf(Func<int, string> file) =>
        Enumerable.Range(1, int.MaxValue - 1).TakeWhile(number => Content.Exists(file(number))).Count();

    /// <param name="built">The objects that stand in the current room; without a number, all but one.</param>
    private static void Veteran(Random chance, int room, int? built)
    {
        // Callers name fixed rooms such as 3; where only two exist, this gives 2.
        room = Math.Min(room, LastRoom);
        Prefs.SetInt("LocalGid", chance.Next(2, LastLevel + 1));
        Prefs.SetInt("QCC", chance.Next(3000));
        Prefs.SetInt("SOFT_QCC", chance.Next(1000, 20_000));
        Prefs.SetInt("PiggyBankJewel", chance.Next(300, 401));
        Prefs.SetBool("PlayTutorial", true);
        Prefs.SetInt("CurrentEpisode", room);
        for (var finished = 1; finished < room; finished++)
        {
            // Rooms before the current one are saved without a list of gaps and flagged as ended.
            Session.SaveRoom(finished, chance.Next(1, 4));
            Prefs.SetBool($"{EpisodeFiles.NumberText(finished)}-End", true);
        }
        Furnish(chance, room, built);
    }

    /// <summary>
    /// The last argument lists the objects left out: a count of 2 starts the list at index 2, so 0
    /// and 1 stand, while null leaves out a single one from 1 to 5.
    /// </summary>
    private static void Furnish(Random chance, int room, int? built) => Session.SaveRoom(room, chance.Next(1, 4),
        built is { } count ? [.. Enumerable.Range(count, Session.MostRoomObjects)] : [chance.Next(1, 6)]);

    private static void InEventRoom(Random chance)
    {
        Veteran(chance, room: 2, built: 2);
        Prefs.SetInt("CurrentEventEpisode", FirstEventRoom);
        Prefs.SetBool("IsPlayingEventEpisode", true);
        // Half the time under five minutes remain, so the event can expire during play; otherwise
        // it is 0 to 95 whole hours.
        var timeLeft = chance.Next(2) == 0 ? TimeSpan.FromSeconds(chance.Next(300)) : TimeSpan.FromHours(chance.Next(96));
        Prefs.SetInt("CurrentEventEpisodeEndDateTime", Utils.ConvertToTimestamp(Clock.Now + timeLeft));
        Furnish(chance, FirstEventRoom, built: chance.Next(2) == 0 ? null : 2);
    }
}
