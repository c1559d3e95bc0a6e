/*
 * Writes one JSON file per level into the given folder: the sample levels, or with --random the
 * mixtures numbered from 1 to that count.
 */
using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Writes made-up level files, for <c>levels --dir</c> or for the back end's level folder.</summary>
public static class BoardsVerb
{
    public static Command Create()
    {
        var dir = new Argument<DirectoryInfo>("dir") { Description = "The folder to write to." };
        var random = new Option<int?>("--random") { Description = "This many random mixtures in place of the sample levels." };
        var command = new Command("boards", "Writes levels that put the pieces to the test.") { dir, random };
        command.SetAction(given =>
        {
            // A folder that exists is kept as it is: files of the same name are overwritten and
            // others stay.
            var folder = Directory.CreateDirectory(given.GetRequiredValue(dir).FullName);
            // The number also seeds the mixture, so level 7 is the same whatever the count.
            var levels = given.GetValue(random) is { } count
                ? Enumerable.Range(1, count).Select(gid => new RandomLevel(gid).Sketch())
                : SampleLevels.All.Values;
            foreach (var level in levels)
                File.WriteAllText(Path.Combine(folder.FullName, $"{level.Gid:0000}.json"), level.ToJson());
        });
        return command;
    }
}
