/*
 * Runs routines on a component of its own and remembers each handle under its enumerator, so that
 * a routine can be stopped by either. Instance finds or makes the component, and OnCreate records
 * it.
 */
namespace Darvo.Core;

/// <summary>The host of routines that outlive every scene. A second one destroys its own node.</summary>
public sealed class CoroutineManager : Component, ICoroutineManager
{
    private static CoroutineManager? instance;

    private readonly Dictionary<IEnumerator<Wait>, Routine> started = [];

    public static CoroutineManager Instance =>
        instance.Live() ?? Stage.Find<CoroutineManager>() ?? Stage.Add(new Node("CoroutineManager")).Add<CoroutineManager>();

    public Wait OneSecond => Wait.Seconds(1);
    public Wait EndOfFrame => Wait.EndOfStep;
    public Wait NextPhysicsStep => Wait.NextStep;

    public Routine Coroutine(IEnumerator<Wait> routine)
    {
        foreach (var (steps, earlier) in started)
        {
            // Finished routines are dropped at each start, which keeps the table from growing.
            // Removing entries during enumeration is allowed for a Dictionary in modern .NET.
            if (earlier.IsDone)
                started.Remove(steps);
        }
        var handle = Run(routine);
        started[routine] = handle;
        return handle;
    }

    public void Stop(Routine handle) => handle.Stop();

    /// <summary>
    /// A routine that was not started here, or was already cleared out, is ignored.
    /// </summary>
    public void Stop(IEnumerator<Wait> routine) => started.GetValueOrDefault(routine)?.Stop();

    protected override void OnCreate()
    {
        if (instance && instance != this)
            Node.Destroy();
        else
            instance = this;
    }
}
