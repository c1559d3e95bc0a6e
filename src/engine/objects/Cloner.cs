/*
 * Copies a node tree in two passes. The first makes a bare copy of each node and component and
 * records each original with its copy in a map; the second walks the fields of the copied
 * components and swaps whatever the map knows. Lists, arrays, dictionaries and delegates on the
 * way are copied or rebound as needed, and join the same map, so two fields that shared one list
 * share one copy of it. The map lives as long as the cloner, and Node.Clone makes a new cloner for
 * each call.
 */
using System.Collections;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Copies a tree of nodes, and turns every reference into that tree, however wrapped, to the copy.</summary>
internal sealed class Cloner
{
    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), Fields)!;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public Node Clone(Node original)
    {
        var copy = CopyTree(original);
        // Starts only after the whole tree is copied, since a field may point to a sibling or
        // child that comes later.
        foreach (var component in copy.GetAllInChildren<Component>())
            RemapFields(component);
        return copy;
    }

    private static IEnumerable<FieldInfo> FieldsOf(object value)
    {
        // Stops before Component, whose own fields CopyTo has already set for the new owner. The
        // walk up the base types is needed because reflection does not return a base class's
        // private fields.
        for (var type = value.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
                yield return field;
        }
    }

    /// <summary>Values that are never part of a tree: numbers, texts, and the engine's own pictures, clips and handles.</summary>
    private static bool IsShared(object value) =>
        value is string or Enum or Entity or MemberInfo
        || value.GetType().IsPrimitive
        || (value is not Array && value.GetType().Assembly == typeof(Cloner).Assembly);

    private Node CopyTree(Node original)
    {
        var copy = original.CopyShell();
        copies[original] = copy;
        foreach (var component in original.Components)
            copies[component] = component.CopyTo(copy);
        foreach (var child in original.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    private object RemapFields(object target)
    {
        foreach (var field in FieldsOf(target))
            field.SetValue(target, Remap(field.GetValue(target)));
        return target;
    }

    /// <summary>
    /// The order matters. The map comes first because nodes and components also count as shared:
    /// one inside the tree becomes its copy, one outside stays as it is. Lists, dictionaries and
    /// one-dimensional arrays are copied even when nothing in them belongs to the tree; other
    /// objects only if they lead into it.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        _ when IsShared(value) => value,
        Delegate action => Delegate.Combine([.. action.GetInvocationList().Select(Rebind)]),
        Array { Rank: 1 } array => CopyArray(array),
        IDictionary map => CopyDictionary(map),
        IList when value is not Array => CopyObject(value),
        _ => Reaches(value, new(ReferenceEqualityComparer.Instance)) ? CopyObject(value) : value,
    };

    /// <summary>
    /// A lambda that captured a node of the tree has a closure as its target; the closure is copied
    /// and the same method bound to the copy. A null target stays null, so the delegate is kept.
    /// </summary>
    private Delegate Rebind(Delegate action) =>
        Remap(action.Target) is var target && target == action.Target
            ? action
            : action.Method.CreateDelegate(action.GetType(), target);

    /// <summary>
    /// The copy enters the map before its fields are remapped, so an object that leads back to
    /// itself finds its copy instead of recursing forever.
    /// </summary>
    private object CopyObject(object value) => RemapFields(copies[value] = ShallowCopy.Invoke(value, null)!);

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        copies[map] = copy;
        // Adding the entries anew files each one under the hash of its remapped key.
        foreach (DictionaryEntry entry in map)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    /// <summary>
    /// Looks for a node or component of the tree behind a value. An entity ends the search either
    /// way, and the seen set ends it on cycles.
    /// </summary>
    private bool Reaches(object? value, HashSet<object> seen) => value switch
    {
        null => false,
        Entity => copies.ContainsKey(value),
        _ when IsShared(value) || !seen.Add(value) => false,
        Delegate action => action.GetInvocationList().Any(one => Reaches(one.Target, seen)),
        Array array => array.Cast<object?>().Any(item => Reaches(item, seen)),
        _ => FieldsOf(value).Any(field => Reaches(field.GetValue(value), seen)),
    };
}
