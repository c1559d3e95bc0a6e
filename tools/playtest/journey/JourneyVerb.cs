using System.CommandLine;

namespace Velmora.Playtest;

/// <summary>Plays the whole game from an empty data folder, and prints how it goes.</summary>
public static class JourneyVerb
{
    public static Command Create()
    {
        var firstRoom = new Option<bool>("--first-room") { Description = "Stops when the first room is finished." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
        var record = new Option<string>("--record") { Description = "A folder for pictures of finished rooms, and of a failure." };
        var command = new Command("journey", "Wins every level and finishes every room, by pointer and keys alone.")
        {
            firstRoom, seed, record,
        };
        command.SetAction(given => Run(new(given.GetValue(seed), given.GetValue(firstRoom), given.GetValue(record))));
        return command;
    }

    private static int Run(Journey journey)
    {
        try
        {
            journey.Travel();
            return 0;
        }
        catch (Exception fault)
        {
            // The fault comes from another copy of this assembly, so its type is known by name alone.
            Console.Error.WriteLine(fault.GetType().Name == nameof(PlaytestException) ? fault.Message : fault.ToString());
            return 1;
        }
    }
}
