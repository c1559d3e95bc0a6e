namespace Velmora.Engine;

/// <summary>The tree of live nodes. Each loaded scene is one node at its top.</summary>
public static class Stage
{
    private static readonly List<(Entity Entity, double Time)> Doomed = [];

    public static IReadOnlyList<Node> Nodes => Root.Children;

    internal static Node Root { get; } = Node.CreateRoot();

    /// <summary>Brings a draft to life at the top of the stage: its creation hooks run inside this call.</summary>
    public static Node Add(Node node) => Root.Add(node);

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : Component => Root.GetAllInChildren<T>().Find(component => component.Node.IsActive);

    /// <summary>Every such component on an active node, in tree order.</summary>
    public static List<T> FindAll<T>() where T : Component =>
        Root.GetAllInChildren<T>().FindAll(component => component.Node.IsActive);

    internal static void DestroyLater(Entity entity, float seconds) => Doomed.Add((entity, Clock.ExactTime + seconds));

    internal static void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (entity, time) = Doomed[i];
            if (Clock.HasReached(Clock.ExactTime, time))
                entity.DestroyNow();
            else if (entity)
                Doomed[kept++] = (entity, time);
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
