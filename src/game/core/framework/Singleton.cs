namespace Velmora.Game.Core;

/// <summary>Base of the long-lived managers that are plain objects.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? s_Instance;

    public static T Instance => s_Instance ??= new();
}
