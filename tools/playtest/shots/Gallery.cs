namespace Velmora.Playtest;

/// <summary>
/// Base of the classes that take screenshots. Each public method is one tour: it runs in a game of its own, not yet started,
/// and calls <see cref="Shoot"/> on its way.
/// </summary>
public abstract class Gallery
{
    private const float SmallestReadable = 16;
    private const float LeastShare = 0.65f;

    protected Session Game { get; private set; } = null!;

    private string Folder { get; set; } = "";

    internal static void Tour(Session game, string gallery, string tour, string folder)
    {
        var type = typeof(Gallery).Assembly.GetType(gallery)!;
        var instance = (Gallery)Activator.CreateInstance(type)!;
        (instance.Game, instance.Folder) = (game, folder);
        type.GetMethod(tour)!.CreateDelegate<Action>(instance)();
    }

    /// <summary>Saves a picture, and prints each text on it that had to shrink too far to fit its box.</summary>
    protected void Shoot(string name)
    {
        foreach (var label in Stage.FindAll<Label>().Where(label => label.Enabled && label.Text != ""))
        {
            if (label.FittedSize < Math.Clamp(label.FontSize * LeastShare, Math.Min(SmallestReadable, label.FontSize), label.FontSize))
                Console.WriteLine($"{name}: {label.FontSize:0} px shrank to {label.FittedSize:0.#}: {label.PlainText.ReplaceLineEndings(" ")}");
        }
        Game.SaveScreenshot(Path.Combine(Folder, $"{name}.png"));
    }
}
