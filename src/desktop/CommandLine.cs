/*
 * Turns the program's arguments into LaunchOptions and runs the game with them. Run parses the
 * line, and if it has no errors the library calls back into Read, whose result goes to the play
 * callback. The game itself runs inside that call, so a StartupException from reading the options
 * or from opening the display or window reaches the same catch, which prints one line on standard
 * error and returns 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Velmora.Game.Core;

namespace Velmora.Desktop;

/// <summary>The program's options. Whatever keeps it from starting is told in one line.</summary>
internal static class CommandLine
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly Option<string> DataDir =
        new("--data-dir") { HelpName = "DIR", Description = "Where saves and logs are kept." };
    private static readonly Option<string> Settings =
        new("--settings") { HelpName = "FILE", Description = "JSON laid over the shipped settings." };
    private static readonly Option<string> Language = new("--language")
    {
        HelpName = "CODE",
        Description = $"One of {string.Join(", ", Languages.Columns)}.",
        CustomParser = ParseLanguage,
    };
    private static readonly Option<DateTime?> Now = new("--now")
    {
        HelpName = TimeFormat,
        Description = "The local time from which the clock runs on.",
        CustomParser = ParseTime,
    };
    /// <summary>
    /// Nullable so that --seed 0 is told apart from no seed, for which Program draws a random one.
    /// </summary>
    private static readonly Option<int?> Seed =
        new("--seed") { HelpName = "N", Description = "The seed of all chance in the game." };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Plays as a device without a network." };
    private static readonly Option<bool> Software = new("--software") { Description = "Draws without OpenGL." };
    private static readonly Option<bool> Editor = new("--editor") { Description = "Starts in the level editor." };
    private static readonly Option<bool> LevelTest = new("--level-test") { Description = "Starts in the level test's settings." };

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Velmora: match sweets, and bring a harbour town's rooms back to life.")
        {
            DataDir, Settings, Language, Now, Seed, Offline, Software, Editor, LevelTest,
        };
        command.SetAction(line => play(Read(line)));
        var parsed = command.Parse(arguments);
        try
        {
            // Only the first parse error is told, thrown so that it leaves the same way as a
            // failed start. The library's own exception handler is off, or it would take the
            // StartupException before the catch below. Without a termination timeout it also
            // leaves SIGTERM and SIGINT to the handlers in Sdl.
            return parsed.Errors is [var error, ..]
                ? throw new StartupException($"{error.Message} See --help.")
                : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"velmora: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Options left out come back as null or false. The arguments are evaluated in order, so an
    /// unreadable settings file is reported before a clash of --editor and --level-test.
    /// </summary>
    private static LaunchOptions Read(ParseResult line) => new(
        line.GetValue(DataDir),
        line.GetValue(Settings) is { } file ? ReadSettings(file) : null,
        line.GetValue(Language),
        line.GetValue(Now),
        line.GetValue(Seed),
        line.GetValue(Offline),
        line.GetValue(Software),
        (line.GetValue(Editor), line.GetValue(LevelTest)) switch
        {
            (true, true) => throw new StartupException("--editor and --level-test exclude each other."),
            (true, _) => SceneType.MapTool,
            (_, true) => SceneType.LevelTestTool,
            _ => SceneType.Title,
        });

    private static string ReadSettings(string file)
    {
        try
        {
            // An empty path raises ArgumentException, which is why the filter names it beside the
            // file failures.
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new StartupException($"Cannot read the settings: {exception.Message}");
        }
    }

    private static string ParseLanguage(ArgumentResult result)
    {
        var code = result.Tokens[0].Value;
        // The match is exact, so "EN" is refused. The code is returned even then, but the added
        // error stops Run before Read can use it.
        if (!Languages.Columns.Contains(code))
            result.AddError($"There is no language '{code}'.");
        return code;
    }

    private static DateTime? ParseTime(ArgumentResult result)
    {
        if (DateTime.TryParseExact(result.Tokens[0].Value, TimeFormat, null, DateTimeStyles.AssumeLocal, out var time))
            return time;
        result.AddError($"--now takes a time written \"{TimeFormat}\".");
        return null;
    }
}
