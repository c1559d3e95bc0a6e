using System.Reflection;

namespace Velmora.Pack;

/// <summary>Writes the resources that name this build: the app's version and the source revision.</summary>
public static class BuildStamp
{
    private const int ShortRevisionLength = 7;

    public static void Pack(PackedFolder output)
    {
        // Every project of the solution is stamped "version+revision", this one too; a source archive has no revision.
        var stamp = typeof(BuildStamp).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!;
        var parts = stamp.InformationalVersion.Split('+');
        var revision = parts is [_, var hash] ? string.Concat(hash.Take(ShortRevisionLength)) : "local";

        output.Write("resources/config.json.android.txt", $$"""{ "AppVersion": "{{parts[0]}}" }""");
        output.Write("resources/gitlasthash.txt", revision);
        output.Write("resources/revision.txt", $"Last Changed Rev: {revision}\n");
    }
}
