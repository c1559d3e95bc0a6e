namespace Velmora.Engine;

/// <summary>Behaviour or looks attached to a <see cref="Engine.Node"/>. An exception in a hook ends only that call.</summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool isCreated;
    private bool isDying;
    private Node? node;

    /// <summary>
    /// The node that carries the component. One that was not added anywhere gets a node of its own when first asked,
    /// so that a template can use a component wherever it needs a node.
    /// </summary>
    public Node Node => node ?? new Node(GetType().Name).Add(this).Node;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Runs a routine at once to its first wait. It stops when the node is deactivated, pooled or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs an action after some scaled seconds, unless the node's routines stop first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delayed(seconds, action));

    public void StopRoutines() => Node.StopRoutines(this);

    /// <summary>The kind and the node's name, and no more: a failed assertion must not walk the game to print it.</summary>
    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} ({node.Name})";

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        StopRoutines();
        RefreshRunning();
        if (isCreated)
            Call(Hook.Destroy);
        if (!Node.IsDying)
            Node.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Makes the component's children and wires its references; runs as it is added, before any hook.</summary>
    protected virtual void Build() { }

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before any other per-step hook, and never inside the call that made or activated the node.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Each step before <see cref="OnFrame"/>, but not while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Parent first, while the children still live. Only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnSpawn() { }

    protected virtual void OnDespawn() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"The {GetType().Name} is on {node} already.");
        node = owner;
        Build();
        CreateIfDue();
        RefreshRunning();
    }

    internal Component CopyTo(Node owner)
    {
        var copy = (Component)MemberwiseClone();
        (copy.node, copy.isCreated, copy.IsRunning, copy.HasStarted, copy.Listed) = (owner, false, false, false, Hook.None);
        owner.AdoptCopy(copy);
        copy.OnCopied();
        return copy;
    }

    /// <summary>Lets an engine component drop state that belongs to the original alone.</summary>
    internal virtual void OnCopied() { }

    internal void CreateIfDue()
    {
        if (isCreated || isDying || node?.IsActive != true)
            return;
        isCreated = true;
        Call(Hook.Create);
    }

    internal void RefreshRunning()
    {
        var running = enabled && isCreated && !isDying && Node.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Hooks.Enlist(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: ((IAnimated)this).Animate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Spawn: OnSpawn(); break;
                case Hook.Despawn: OnDespawn(); break;
                case Hook.AppPause: OnAppPause(flag); break;
                case Hook.AppFocus: OnAppFocus(flag); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
        }
    }
}
