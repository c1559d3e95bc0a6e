namespace Velmora.Playtest;

/// <summary>
/// Base of the classes that take screenshots. Each public method is one tour: it runs in a game of its own, not yet started,
/// and calls <see cref="Shoot"/> on its way.
/// </summary>
public abstract class Gallery
{
    protected Session Game { get; private set; } = null!;

    private string Folder { get; set; } = "";

    internal static void Tour(Session game, string gallery, string tour, string folder)
    {
        var type = typeof(Gallery).Assembly.GetType(gallery)!;
        var instance = (Gallery)Activator.CreateInstance(type)!;
        (instance.Game, instance.Folder) = (game, folder);
        type.GetMethod(tour)!.CreateDelegate<Action>(instance)();
    }

    protected void Shoot(string name) => Game.SaveScreenshot(Path.Combine(Folder, $"{name}.png"));
}
