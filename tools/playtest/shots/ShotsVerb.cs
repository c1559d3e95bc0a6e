/*
 * Builds the shots command and runs its tours, which are the public methods declared on Gallery's
 * subclasses. Run finds them by reflection and filters them by name, then TryTour plays each in
 * its own Sandbox.Play call. The exit code is 0 when no tour throws and 1 otherwise.
 */
using System.CommandLine;
using System.Reflection;

namespace Velmora.Playtest;

/// <summary><c>playtest shots</c>: a picture of every scene and popup.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { Description = "A text column.", DefaultValueFactory = _ => "en" };
        var only = new Option<string>("--only")
        {
            Description = "Only the tours whose Class.Method name holds this text.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Writes a PNG of every scene and popup.") { folder, language, only };
        command.SetAction(line => Run(Path.GetFullPath(line.GetValue(folder)!), line.GetValue(language)!, line.GetValue(only)!));
        return command;
    }

    private static int Run(string folder, string language, string only)
    {
        // A public instance method added to a gallery becomes a tour with no registration, so
        // helpers must stay private. The filter ignores case: "shopgallery.h" picks Hearts and
        // Halloween, and the empty default picks every tour.
        var tours = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Gallery)))
            .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            .Select(method => (Gallery: method.DeclaringType!.FullName!, method.Name))
            .Where(tour => $"{tour.Gallery}.{tour.Name}".Contains(only, StringComparison.OrdinalIgnoreCase));
        // Tours may overlap and finish in any order, so none may depend on another.
        var failures = tours.AsParallel().Count(tour => !TryTour(tour.Gallery, tour.Name, folder, language));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTour(string gallery, string tour, string folder, string language)
    {
        try
        {
            Sandbox.Play(game =>
            {
                game.Options = game.Options with { Language = language };
                Gallery.Tour(game, gallery, tour, folder);
            });
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{gallery}.{tour}: {exception}");
            return false;
        }
    }
}
