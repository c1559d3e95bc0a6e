namespace Velmora.Engine;

/// <summary>
/// A named store of objects that are used again and again. It can be found from its creation to its destruction.
/// </summary>
public sealed class Pool(string name) : Component
{
    private static readonly Dictionary<string, Pool> Registry = [];

    private readonly Dictionary<string, (Func<Node> Make, List<Node> Idle)> templates = [];
    private readonly List<Node> spawned = [];

    public string Name => name;

    public IEnumerable<string> TemplateNames => templates.Keys;

    public static Pool? Find(string name) => Registry.GetValueOrDefault(name);

    public Pool Register(string template, Func<Node> make)
    {
        templates[template] = (make, []);
        return this;
    }

    public bool Has(string? template) => template is not null && templates.ContainsKey(template);

    /// <summary>
    /// Hands out an object in the pose that its template gives it, under the parent or else under the pool.
    /// A name without a template is logged and gives none.
    /// </summary>
    public Node? Spawn(string? template, Node? parent = null) => Spawn(template, parent, null);

    public Node? Spawn(string? template, Vector3 position, Node? parent = null) => Spawn(template, parent, position);

    public bool IsSpawned(Node? node) => node && node.Pooled is { IsOut: true } entry && entry.Pool == this;

    /// <summary>Takes an object back; nothing happens when it is not out.</summary>
    public void Despawn(Node? node)
    {
        if (node is null || !IsSpawned(node))
            return;
        node.Pooled!.IsOut = false;
        spawned.Remove(node);
        Notify(node, Hook.Despawn);
        node.SetActive(false);
        node.SetParent(Node, keepWorld: false);
        templates[node.Pooled.Template].Idle.Add(node);
    }

    /// <summary>Takes an object back after a delay, unless it has come back by then.</summary>
    public void Despawn(Node? node, float afterSeconds)
    {
        if (node?.Pooled is not { IsOut: true, Use: var use } entry)
            return;
        After(afterSeconds, () =>
        {
            if (entry.Use == use)
                Despawn(node);
        });
    }

    public void DespawnAll()
    {
        foreach (var node in spawned.ToArray())
            Despawn(node);
    }

    internal void Forget(Node node)
    {
        spawned.Remove(node);
        templates[node.Pooled!.Template].Idle.Remove(node);
    }

    protected override void OnCreate() => Registry[name] = this;

    protected override void OnDestroy()
    {
        if (Find(name) == this)
            Registry.Remove(name);
        foreach (var node in spawned.ToArray())
            node.DestroyNow();
    }

    private static void Notify(Node node, Hook hook)
    {
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].Call(hook);

        // A pooled object that rides on this one has its own hand-outs.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (i < node.Children.Count && node.Children[i].Pooled is null)
                Notify(node.Children[i], hook);
        }
    }

    private Node? Spawn(string? template, Node? parent, Vector3? position)
    {
        if (!Has(template))
        {
            Log.Warn($"[Pool] \"{name}\" has no template \"{template}\"");
            return null;
        }

        var node = TakeIdle(template!);
        var entry = node.Pooled!;
        entry.IsOut = true;
        entry.Use++;
        spawned.Add(node);
        node.Name = entry.Template;
        node.SetParent(parent.Live() ?? Node, keepWorld: false);
        entry.RestorePose();
        if (position is { } at)
            node.Position = at;
        node.SetActive(true);
        Notify(node, Hook.Spawn);
        return node;
    }

    private Node TakeIdle(string template)
    {
        var (make, idle) = templates[template];
        if (idle is [.., var last])
        {
            idle.RemoveAt(idle.Count - 1);
            return last;
        }
        var node = make().Hidden();
        node.Pooled = new(this, template, node);
        return node;
    }
}
