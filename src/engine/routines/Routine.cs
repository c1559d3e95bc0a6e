/*
 * Runs iterators piece by piece across steps. Start runs one at once up to its first yield; after
 * that App.Step drives it, through ResumeDue for ordinary waits and later in the step through
 * ResumeAtEndOfStep for end-of-step waits. Both walk the shared Running list by index, and
 * stopping only sets IsDone, so entries keep their places until ResumeDue sweeps the list after
 * its loop.
 */
namespace Velmora.Engine;

/// <summary>Work that spans steps, written as an iterator. Its <c>finally</c> blocks run when it is stopped too.</summary>
public sealed class Routine : Operation
{
    private static readonly List<Routine> Running = [];

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waitStartTime;
    private long waitStartStep;
    private bool isAdvancing;

    private Routine(IEnumerator<Wait> steps, Component? owner) => (this.steps, Owner) = (steps, owner);

    /// <summary>Null on the second runner.</summary>
    internal Component? Owner { get; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        // A routine that stops itself is still inside MoveNext; Advance disposes the iterator once
        // that call returns.
        if (!isAdvancing)
            Log.Guard(steps.Dispose);
    }

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        Running.Add(routine);
        owner?.Node.Own(routine);
        routine.Advance();
        // The first stretch may have destroyed or deactivated the owner, or the owner was inactive
        // already.
        if (owner is not null && (owner.IsDestroyed || !owner.Node.IsActive))
            routine.Stop();
        return routine;
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static void ResumeDue()
    {
        // The count is fixed beforehand, so routines started during the loop are not visited by
        // it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A wait begun in this step cannot end here in the same step: NextStep yielded in step
            // 10 resumes in step 11.
            if (!routine.IsDone && !routine.wait.IsEndOfStep && routine.waitStartStep < Clock.Step && routine.IsWaitOver())
                routine.Advance();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void ResumeAtEndOfStep()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false, wait.IsEndOfStep: true } routine)
                routine.Advance();
        }
    }

    internal static void StopOwnerless()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner is null)
                Running[i].Stop();
        }
    }

    /// <summary>
    /// A condition that throws ends only its own routine; the loop goes on to the others.
    /// </summary>
    private bool IsWaitOver()
    {
        try
        {
            return wait.IsOver(waitStartTime);
        }
        catch (Exception exception)
        {
            Log.Uncaught(exception);
            Stop();
            return false;
        }
    }

    private void Advance()
    {
        isAdvancing = true;
        try
        {
            // Read the flag only afterwards: the routine may stop itself on its way to the next wait.
            if (!steps.MoveNext() || IsDone)
            {
                IsDone = true;
                steps.Dispose();
                return;
            }
            wait = steps.Current;
            (waitStartTime, waitStartStep) = (wait.Now, Clock.Step);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Uncaught(exception);
        }
        finally
        {
            isAdvancing = false;
        }
    }
}
