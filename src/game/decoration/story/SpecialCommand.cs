using System.Text.RegularExpressions;

namespace KpBuildUp;

/// <summary>A command in braces within a line, "{name:value:value}", and the place in the shown text at which it runs.</summary>
public sealed partial record SpecialCommand(string Name, IReadOnlyList<string> Values, int Index)
{
    /// <summary>The line as it is shown. Braces round a single character are left in.</summary>
    public static string Strip(string line) => Command().Replace(line, "");

    public static List<SpecialCommand> Scan(string line)
    {
        var commands = new List<SpecialCommand>();
        while (line.IndexOf('{') is >= 0 and var open && line.IndexOf('}', open) is >= 0 and var close)
        {
            var pieces = line[open..close].TrimStart('{').Split(':');
            commands.Add(new SpecialCommand(pieces[0], pieces[1..], open));
            line = line.Remove(open, close - open + 1);
        }
        return commands;
    }

    [GeneratedRegex(@"\{.[^}]+\}")]
    private static partial Regex Command();
}
