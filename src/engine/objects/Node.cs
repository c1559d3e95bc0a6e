using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// An object of the scene tree: a name, a transform, a rectangle, components and children. A new node is a lifeless
/// draft, so that a template can wire it up; its hooks start when it is put on the <see cref="Stage"/>.
/// </summary>
public sealed partial class Node(string name = "") : Entity, IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;

    public string Name { get; set; } = name;

    /// <summary>Null for a draft's root and for a node at the top of the stage.</summary>
    public Node? Parent => parent == Stage.Root ? null : parent;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among its siblings, which is the draw order on a canvas.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>Set on the root of an object that a pool made.</summary>
    internal PoolEntry? Pooled { get; set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Adds a child that keeps its local position, scale and rotation, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void Add(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Moves the node under another, or to the top of the stage for null.</summary>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        newParent = newParent.Live() ?? Stage.Root;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var (position, scale, rotation) = keepWorld ? (Position, WorldScale, WorldRotation) : default;
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        InvalidatePosition();
        if (keepWorld)
            RestoreWorld(position, scale, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The component that the node's template is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, active or not, in tree order.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>A lifeless copy of this node and all below it, whose inner references point into the copy.</summary>
    public Node Clone() => new Cloner().Clone(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Only here so that a template can be written as a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Remove(Component component) => components.Remove(component);

    internal void AdoptCopy(Component copy) => components.Add(copy);

    private void Collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }
}
