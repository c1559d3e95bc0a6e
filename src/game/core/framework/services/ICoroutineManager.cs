/*
 * Offers common waits and starts routines, which can be stopped by their handle or their
 * enumerator.
 */
namespace Darvo;

/// <summary>Runs routines that outlive every scene.</summary>
public interface ICoroutineManager
{
    Wait OneSecond { get; }
    Wait EndOfFrame { get; }
    Wait NextPhysicsStep { get; }

    Routine Coroutine(IEnumerator<Wait> routine);

    void Stop(Routine handle);

    void Stop(IEnumerator<Wait> routine);
}
