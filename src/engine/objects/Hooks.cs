/*
 * Keeps a list of components for each per-step hook, and a queue of those still waiting for their
 * first frame. A component enlists whenever it begins to run; RunFirstFrames marks it as started,
 * and Run passes over it until then. One that stops running stays listed until the next Run of
 * that hook drops it.
 */
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Calls the per-step hooks. A component is listed only for those that its class overrides.</summary>
internal static class Hooks
{
    private static readonly Hook[] PerStep = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.LateFrame];
    private static readonly Dictionary<Hook, List<Component>> Lists =
        PerStep.ToDictionary(hook => hook, _ => new List<Component>());
    private static readonly Dictionary<Type, Hook> Overridden = [];
    private static readonly Queue<Component> Unstarted = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        // A component switched off and on again between two runs is still in its lists; masking
        // with Listed keeps it from being added, and called, twice.
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var hook in PerStep)
        {
            if ((missing & hook) != 0)
                Lists[hook].Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice, and the second entry
            // is skipped here. One that is not running now is queued again when it next runs.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Hook.FirstFrame);
        }
    }

    public static void Run(Hook hook)
    {
        var list = Lists[hook];
        var kept = 0;
        // Closes gaps in place while calling: of A, B and C with B stopped, C moves to index 1 and
        // the tail is cut from 2. Count is read on each turn, so a hook may enlist more components
        // meanwhile.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Tells every running component of a pause, a change of focus or the quit.</summary>
    public static void Broadcast(Hook hook, bool flag = false)
    {
        foreach (var component in Stage.Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning)
                component.Call(hook, flag);
        }
    }

    private static Hook HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = PerStep.Where(hook => Has(type, hook)).Aggregate(Hook.None, (all, hook) => all | hook);
        return hooks;
    }

    /// <summary>
    /// The method is looked up by the enum name, Frame giving OnFrame, so the two must match: a
    /// name that finds no method would count as overridden.
    /// </summary>
    private static bool Has(Type type, Hook hook) => hook == Hook.Animate
        ? type.IsAssignableTo(typeof(IAnimated))
        : type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
