/*
 * Holds services in a table by the type they are registered under, reached through the static
 * Instance. ManagerSystemComponent fills it from its declarations and reads the table directly to
 * pass hooks on. A creation record is either constructed at once and added, or, when marked lazy,
 * only noted in a second table.
 */
namespace Darvo.Core;

/// <summary>The publisher framework's container: one service for each type.</summary>
public sealed partial class Manager
{
    private readonly Dictionary<Type, object> _managerTable = [];
    private readonly Dictionary<Type, ManagerCreationInfo> _lazyManagerTable = [];

    public static Manager? Instance { get; private set; }

    /// <summary>
    /// Each call puts an empty container in place of the current one, and services are not carried
    /// over.
    /// </summary>
    public static Manager CreateInstance() => Instance = new();

    /// <summary>The first service added under a type stays.</summary>
    public void AddInstance(Type type, object? instance)
    {
        if (instance is not null)
            _managerTable.TryAdd(type, instance);
    }

    public void CreateInstance(ManagerCreationInfo? creationInfo)
    {
        // A blank record has no types and is ignored, and a type already built or noted as lazy is
        // left as it is.
        if (creationInfo is not { From: not null, To: { } type }
            || _managerTable.ContainsKey(type) || _lazyManagerTable.ContainsKey(type))
            return;
        if (creationInfo.Lazy)
            _lazyManagerTable[type] = creationInfo;
        else
            CreateInstantInternal(creationInfo);
    }

    public void RemoveInstance(Type type) => _managerTable.Remove(type);

    private object? CreateInstantInternal(ManagerCreationInfo creationInfo)
    {
        // The constructor is chosen by the arguments in Parameters, and this throws when none of
        // From's public constructors fits them.
        var instance = Activator.CreateInstance(creationInfo.From!, creationInfo.Parameters);
        AddInstance(creationInfo.To!, instance);
        return instance;
    }
}
