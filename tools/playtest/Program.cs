/*
 * Parses the arguments, runs the verb they name and returns its result as the exit code of the
 * process.
 */
using System.CommandLine;

namespace Velmora.Playtest;

public static class Program
{
    public static int Main(string[] arguments) => new RootCommand("Plays Velmora without a window.")
    {
        ShotsVerb.Create(),
        LevelsVerb.Create(),
        BoardsVerb.Create(),
        JourneyVerb.Create(),
        BenchVerb.Create(),
        MonkeyVerb.Create(),
    }.Parse(arguments).Invoke();
}
