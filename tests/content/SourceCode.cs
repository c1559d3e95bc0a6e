using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>The game's own source, in which the content test finds the names that the code uses.</summary>
public static class SourceCode
{
    private static readonly Lazy<List<(string Path, string Code)>> Files = new(Read);

    /// <summary>Each different text that the pattern's group "name" matches, leaving out the files of some folders.</summary>
    public static IEnumerable<string> Names(string pattern, params string[] exceptFolders) => Files.Value
        .Where(file => !file.Path.Split(Path.DirectorySeparatorChar).Intersect(exceptFolders).Any())
        .SelectMany(file => Regex.Matches(file.Code, pattern))
        .SelectMany(match => match.Groups["name"].Captures, (_, capture) => capture.Value)
        .Distinct();

    /// <summary>Whether a string literal can give the name; a hole of an interpolated one stands for anything.</summary>
    public static bool CanGive(string literal, string name) => literal.Contains('{')
        ? Regex.IsMatch(name, $"^{Regex.Replace(literal, @"\{.*?\}+", ".+")}$")
        : literal == name;

    private static List<(string, string)> Read()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Velmora.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the source tree.");
        var source = Path.Combine(root.FullName, "src");
        return
        [
            .. Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Select(path =>
                (Path.GetRelativePath(source, path), Regex.Replace(File.ReadAllText(path), @"(?m)^\s*//.*$", ""))),
        ];
    }
}
