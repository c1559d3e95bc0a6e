namespace Velmora.Engine;

/// <summary>Carries routines that must outlive the object that starts them. They stop only singly or all together.</summary>
public static class SecondRunner
{
    public static Routine Run(IEnumerator<Wait> steps) => Routine.Start(steps, null);

    public static Routine After(float seconds, Action action) => Run(Routine.Delayed(seconds, action));

    public static void StopAll() => Routine.StopOwnerless();
}
