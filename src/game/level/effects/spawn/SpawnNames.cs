namespace Velmora.Game.Level;

/// <summary>
/// Builds the tables from a kind to the name of its template. A kind is named after itself unless a row says otherwise.
/// </summary>
internal static class SpawnNames
{
    public static Dictionary<int, string> Table<TKind>(params IEnumerable<(TKind Kind, string Name)> rows)
        where TKind : struct, Enum
    {
        var table = Enum.GetValues<TKind>().ToDictionary(kind => Convert.ToInt32(kind), kind => kind.ToString());
        foreach (var (kind, name) in rows)
            table[Convert.ToInt32(kind)] = name;
        return table;
    }

    /// <summary>The rows of a colour family whose names end in the colour's letter.</summary>
    public static IEnumerable<(TKind, string)> Letters<TKind>(TKind red, string prefix) where TKind : struct, Enum =>
        Words(red, prefix).Select(row => (row.Kind, row.Name[..(prefix.Length + 1)]));

    /// <summary>The rows of a colour family whose names end in the colour's word.</summary>
    public static IEnumerable<(TKind Kind, string Name)> Words<TKind>(TKind red, string prefix) where TKind : struct, Enum =>
        ChipColour.All.Select(colour => ((TKind)(object)(Convert.ToInt32(red) + colour.Id), prefix + colour.Word));
}
