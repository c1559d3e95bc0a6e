namespace Velmora.Game.Board;

/// <summary>The level's registry of pieces that are not pooled. Each request makes a new object, which the caller owns.</summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant main = null!;

    /// <summary>The object that the last positioned request made.</summary>
    public Node? zObj;

    private readonly Dictionary<string, Func<Node>> content = [];

    public static IEnumerable<(string Name, Func<Node> Make)> cItems =>
        [.. BoardTemplates.All, .. BlockerTemplates.All, .. EffectTemplates.Unpooled];

    /// <summary>A new object in the level's scene. A name that is not registered is a fault of the code, and throws.</summary>
    public Node GetItem(string key) => Node.Add(content[key]().Named(key));

    public Node GetItem(string key, Vector3 position)
    {
        var item = zObj = GetItem(key);
        item.Position = position;
        return item;
    }

    public Node GetItem(string key, Vector3 position, float rotation) => GetItem(key, position).Rotated(rotation);

    public T GetItem<T>(string key) where T : class => GetItem(key).Require<T>();

    public T GetItem<T>(string key, Vector3 position) where T : class => GetItem(key, position).Require<T>();

    protected override void OnCreate()
    {
        main = this;
        foreach (var (name, make) in cItems)
            if (!content.TryAdd(name, make))
                Log.Error($"[ContentAssistant] Two templates are named \"{name}\"");
    }
}
