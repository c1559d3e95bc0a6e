using System.Collections;
using AppEventCommonParam;

namespace Velmora.Game.Services;

/// <summary>
/// The parameters of one event, in the order in which their keys were first added. Written as a collection initialiser that
/// mixes common kinds, level kinds (about <paramref name="gid"/>) and the event's own entries.
/// </summary>
public sealed class EventParameters(int gid = -1) : IEnumerable<KeyValuePair<string, object>>
{
    private readonly OrderedDictionary<string, object> entries = [];

    /// <summary>The value under a key: an int, a float or a text.</summary>
    public object this[string key] => entries[key];

    public void Add(string key, int value) => entries[key] = value;

    public void Add(string key, float value) => entries[key] = value;

    public void Add(string key, string? value) => entries[key] = value ?? "";

    public void Add(ParamType kind) => AppEventCommonParameters.SetParam(this, kind);

    public void Add(ParamTypeIncGID kind) => AppEventCommonParameters.SetParamIncGID(this, kind, gid);

    public void Add(ParamType[] kinds) => AppEventCommonParameters.SetCommonParamList(this, kinds, null, gid);

    public void Add(ParamTypeIncGID[] kinds) => AppEventCommonParameters.SetCommonParamList(this, null, kinds, gid);

    /// <summary>Adds a group of entries that several events share, or that only some cases have.</summary>
    public void Add(EventParameters group)
    {
        foreach (var (key, value) in group)
            entries[key] = value;
    }

    /// <summary>Adds a common kind's value, whose type the kind decides.</summary>
    internal void Set(string key, object value) => entries[key] = value;

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
