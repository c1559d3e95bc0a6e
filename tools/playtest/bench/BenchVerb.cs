using System.CommandLine;

namespace Velmora.Playtest;

/// <summary><c>playtest bench</c>: how fast and how lean the game is, drawn in software at 1280 x 720.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the figures whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measures frame times, allocation and speed.") { only };
        command.SetAction(line =>
        {
            foreach (var name in Benchmarks.All.Keys.Where(name => name.Contains(line.GetValue(only)!)))
                Sandbox.Play(game => Console.WriteLine($"{name} {Benchmarks.All[name](game):0.##}"));
        });
        return command;
    }
}
