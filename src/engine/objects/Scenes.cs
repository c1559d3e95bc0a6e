namespace Velmora.Engine;

/// <summary>Scenes by name. Loading adds one beside those already loaded; destroying its root unloads it.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<Node>> Templates = [];

    public static void Register(string name, Func<Node> template) => Templates[name] = template;

    public static Node Load(string name) => Stage.Add(Templates[name]().Named(name));

    /// <summary>Loads the scene on the next step.</summary>
    public static Operation LoadLater(string name) => Operation.Later(() => Load(name));
}
