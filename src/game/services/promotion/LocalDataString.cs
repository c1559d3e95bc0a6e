namespace Velmora.Game.Services;

/// <summary>The preference keys of a group of saved counters.</summary>
public static class LocalDataString
{
    private const string ChallengePrefix = "OCC";

    /// <summary>A key is its index's name, with an underscore after the one-coin challenge's prefix.</summary>
    public static string GetString(StringIndex index)
    {
        var name = index.ToString();
        return name.StartsWith(ChallengePrefix, StringComparison.Ordinal) ? name.Insert(ChallengePrefix.Length, "_") : name;
    }
}
