namespace Velmora.StandIns;

/// <summary>Runs the stand-ins' waits, which neither a scene change nor the game's time scale may disturb.</summary>
public sealed class StandInHost : MonoSingleton<StandInHost>
{
    public static void Later(float seconds, Action action) => Instance.Run(Delayed(seconds, action));

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
