namespace Velmora.Game.Core;

/// <summary>Base of the long-lived managers that are components. Of two, the one created last is the instance.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? instance;

    /// <summary>The manager; when no loaded scene holds one, it is made on a node of its own.</summary>
    public static T Instance => instance = instance.Live() ?? Stage.Find<T>() ?? Stage.Add(new Node(typeof(T).Name)).Add<T>();

    /// <summary>The manager if there is one, for callers that must not bring it into being.</summary>
    public static T? Existing => instance.Live();

    protected override void OnCreate() => instance = (T)this;
}
