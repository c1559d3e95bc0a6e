namespace Velmora.Engine;

public sealed partial class Node
{
    private List<Routine>? routines;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is on the stage, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDying { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        IsActive = false;
        StopRoutines(null);
        foreach (var component in components.ToArray())
            component.DestroyNow();

        // A destroy hook may have rescued a child, so the list is read afresh each time.
        while (children.Find(child => !child.IsDying) is { } child)
            child.DestroyNow();

        Pooled?.Pool.Forget(this);
        parent?.children.Remove(this);
        IsDestroyed = true;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.DestroyNow();
    }

    internal static Node CreateRoot() => new("Stage") { IsActive = true, size = Screen.Size };

    internal void Own(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
    }

    /// <summary>Stops the routines of one component, or of all for null.</summary>
    internal void StopRoutines(Component? owner)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && (owner is null || routines[i].Owner == owner))
                routines[i].Stop();
        }
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsDying && parent?.IsActive == true;
        if (active == IsActive)
            return;

        // All flags change before any hook runs, and all creation hooks run before any enable hook.
        var affected = new List<Component>();
        MarkActive(active, affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private void MarkActive(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        if (!active)
            StopRoutines(null);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && !children[i].IsDying)
                children[i].MarkActive(active, affected);
        }
    }
}
