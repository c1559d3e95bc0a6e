/*
 * Cross-checks the names used in the source code against the shipped content: pictures, sounds,
 * templates, text keys, translations and glyphs. Each helper yields one message per problem, and
 * the single test joins them so that one run shows everything. SourceCode.Names collects names
 * from the source by pattern, and FilesOf lists the shipped files with forward slashes so that
 * both sides compare as plain text.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests;

public sealed class ContentTests
{
    [Fact]
    public void EverythingThatTheGameAndItsContentNameIsThere() => Sandbox.Play(game =>
    {
        // A level is started first because Templates looks up the popup list on the stage and the
        // game's pools.
        game.Play(new LevelSketch("r g r \n g r g \n b y b"));
        string[] faults =
            [.. Pictures(), .. Clips(), .. Templates(), .. TextKeys(), .. Translations(), .. StoryTranslations(), .. Glyphs()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        // A picture that a template asks for in vain fails the next step.
        game.Step();
    });

    private static IEnumerable<string> Pictures()
    {
        var shipped = FilesOf("art").Select(path => Path.ChangeExtension(path, null)).ToList();
        // The folders directly under art become the alternatives of the pattern, so a string
        // counts as a picture name only when it starts with one of them.
        var areas = string.Join('|', Directory.GetDirectories(Content.PathOf("art")).Select(Path.GetFileName));
        var named = SourceCode.Names($$"""(?<=")(?<name>(?:{{areas}})/(?:[\w/-]|\{[^{}"]*\})+)[:"]""", "backend");
        // A literal passes if it can give a shipped name or is the folder part of one. In the
        // other direction, each shipped picture must be found by Picture.Find; a picture that no
        // code names is not reported.
        return named.Where(literal => !shipped.Exists(name => SourceCode.CanGive(literal, name) || name.StartsWith($"{literal}/")))
            .Concat(shipped.Where(name => Picture.Find(name) is null))
            .Select(name => $"no picture {name}");
    }

    private static IEnumerable<string> Clips()
    {
        var effects = SoundSFX.dicString.Values.Concat(SourceCode.Names("""SoundSFX\.Play\("(?<name>\w+)"""));
        // The repeated group runs on to the semicolon, so a statement that chooses between several
        // tracks has each of them captured.
        var music = SourceCode.Names("""(?:PlayMusic\(|Music = )(?:[^;"]*"(?<name>\w+)")+""")
            .Concat(SourceCode.Names("""Scenes\.Register\("(?<name>Title\w*)"""));
        var grouped = JsonNode.Parse(Content.ReadText("sound/groups.json")!)!.AsObject()
            .SelectMany(group => group.Value!["clips"]!.AsArray().GetValues<string>()).ToList();
        // Cues that are played with a cap need their clip in one of the groups. A cue without an
        // entry in dicString gives null and is dropped by OfType.
        var capped = SourceCode.Names(@"(?:PlayCap|PlayCapDelay|PlayOncePerFrame)\((?:[^;]*?SFXIndex\.(?<name>\w+))+")
            .Select(cue => SoundSFX.dicString.GetValueOrDefault(Enum.Parse<SFXIndex>(cue))).OfType<string>();

        // Compared by name, since a file system that ignores case would hide a wrong one.
        return effects.Concat(grouped).Concat(music.Select(name => $"music/{name}")).Select(name => $"{name}.ogg")
            .Except(FilesOf("sound")).Select(file => $"no clip {file}")
            .Concat(capped.Except(grouped).Select(clip => $"no cap group for {clip}"));
    }

    private static IEnumerable<string> Templates()
    {
        var popups = Stage.FindAll<PopupList>().Single();
        var kinds = SourceCode.Names(@"(?:Create|Open\w*)(?:<\w+>)?\((?:[^;]*?\bPopupType\.(?<name>\w+))+");
        // A popup fails when it has no factory, or when the object that the factory makes carries
        // no Popup component.
        return kinds.Where(kind => popups.GetPopup(Enum.Parse<PopupType>(kind))?.Invoke().Get<Popup>() is null)
            .Concat(Lacking<SpawnStringBlockType>(GamePools.PoolGameBlocks, SpawnStringBlock.Get))
            .Concat(Lacking<SpawnStringEffectType>(GamePools.PoolGameEffect, SpawnStringEffect.Get))
            .Concat(Lacking<SpawnStringGamePlayingType>(GamePools.PoolGamePlaying!, SpawnStringGamePlaying.Get))
            .Except([nameof(SpawnStringEffectType.TextEffectSweetParty)])
            .Select(kind => $"no template {kind}");

        // Some kinds are only declared, and the winning text is not pooled.
        static IEnumerable<string> Lacking<TKind>(Pool pool, Func<TKind, string> nameOf) where TKind : struct, Enum =>
            SourceCode.Names($@"\b{typeof(TKind).Name}\.(?<name>\w+)")
                .Concat(SourceCode.Names(@"\b(?:GetSpawn\w*Object|Play)\((?<name>\w+)"))
                .Intersect(Enum.GetNames<TKind>())
                .Where(kind => !pool.Has(nameOf(Enum.Parse<TKind>(kind))));
    }

    private static IEnumerable<string> TextKeys()
    {
        // The keys are taken from the English table and checked both ways: literals that match no
        // key, and keys that no literal can produce.
        var keys = Texts(TextTable.English).Keys;

        // A literal is taken for a key when it starts like one. Options and analytics events have names of the same shape.
        var starts = string.Join('|', keys.Select(key => key.Split('_')[0]).Distinct());
        // The pattern accepts holes in braces, so an interpolated string can account for several
        // keys. The list is materialised because it is searched again for each key.
        var named = SourceCode.Names($$"""(?<=")(?<name>(?:{{starts}})_(?!\d)(?:[A-Z0-9_]|\{[^{}"]*\})+)(?=")""", "analytics").ToList();
        var options = SourceCode.Names("""Option\w*(?:\.TryGetValue)?\(\$?"(?<name>[^"]+)""");
        return named.Except(options).Where(literal => !keys.Any(key => SourceCode.CanGive(literal, key)))
            .Select(literal => $"no text {literal}")
            .Concat(keys.Where(key => !named.Exists(literal => SourceCode.CanGive(literal, key))).Select(key => $"unused text {key}"));
    }

    private static IEnumerable<string> Translations()
    {
        var english = Texts(TextTable.English);
        foreach (var language in TextTable.Columns)
        {
            var texts = Texts(language);
            // The union also brings in keys that only the translation has, which a walk over the
            // English keys would miss.
            foreach (var key in english.Keys.Union(texts.Keys))
            {
                // This test comes first so that both lookups in the next branch are sure to find
                // the key.
                if (texts.GetValueOrDefault(key, "") == "" || !english.ContainsKey(key))
                    yield return $"{key} is not in both en and {language}";
                else if (!Marks(texts[key]).SequenceEqual(Marks(english[key])))
                    yield return $"{key} has other placeholders in {language}";
            }
        }
    }

    /// <summary>The episodes and their dialogue have a column for each of the story's languages.</summary>
    private static IEnumerable<string> StoryTranslations()
    {
        string[] columns = ["ko", "ja", "de", "es", "it", "pt", "fr"];
        (string English, string Column)[] fields = [("title", "title"), ("city", "city"), ("description", "desc")];
        foreach (var episode in Directory.GetDirectories(Content.PathOf("episodes")).Select(Path.GetFileName))
        {
            var row = JsonNode.Parse(Content.ReadText($"episodes/{episode}/episode.json")!)!;
            // Lines are numbered from 1 within their scene, so the third line of a scene is
            // reported as its key followed by ".3".
            var lines = JsonNode.Parse(Content.ReadText($"episodes/{episode}/dialog.json")!)!.AsObject()
                .SelectMany(scene => scene.Value!.AsArray().Select((line, index) => (Where: $"{scene.Key}.{index + 1}", Line: line!)));
            // Episode fields and dialogue lines are brought into one shape of name, English text
            // and translation, so the loop below treats them alike.
            var texts = fields.SelectMany(field => columns.Select(column =>
                    ($"{field.Column}_{column}", (string?)row[field.English], (string?)row[$"{field.Column}_{column}"])))
                .Concat(lines.SelectMany(line => columns.Select(column =>
                    ($"line {line.Where} {column}", (string?)line.Line["en"], (string?)line.Line[column]))));
            // A translation is required even where the English is empty. A missing English text
            // counts as one without placeholders.
            foreach (var (name, english, text) in texts)
            {
                if (string.IsNullOrEmpty(text))
                    yield return $"episode {episode} lacks {name}";
                else if (!Marks(text).SequenceEqual(Marks(english ?? "")))
                    yield return $"episode {episode} has other placeholders in {name}";
            }
        }
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{0} of {1}" agrees with "{1}: {0}".
    /// The closing brace is optional in the pattern, so a broken "{0" is found too and differs from
    /// "{0}".
    /// </summary>
    private static IEnumerable<string> Marks(string text) => Regex.Matches(text, @"\{\w*\}?|</?color").Select(mark => mark.Value).Order();

    private static IEnumerable<string> Glyphs()
    {
        var files = FilesOf("").Where(path => Regex.IsMatch(path, @"^(text|resources)/|^episodes/.*\.json$")).ToList();
        // Guards the filter above: if it matched no episode files, the glyph check would pass
        // without having read them.
        Assert.Contains("episodes/001/dialog.json", files);
        var written = files.Select(path => Content.ReadText(path)!).Concat(SourceCode.Names("""(?<name>[^\0-\x7f]+)""", "engine"));
        // Works on runes, not chars, so a character outside the basic plane is looked up whole.
        // Control characters and the zero-width space need no glyph.
        return written.SelectMany(text => Unescaped(text).EnumerateRunes()).Distinct()
            .Where(letter => !Rune.IsControl(letter) && letter.Value != '\u200b' && !Font.AnyHas(letter.Value))
            .Select(letter => $"no glyph for {letter} (U+{letter.Value:X4})");

        // Turns JSON escapes into the letters they stand for. Two neighbouring escapes that form a
        // surrogate pair end up side by side and are read as one rune.
        static string Unescaped(string text) => Regex.Replace(text, @"\\u\w{4}", escape => Regex.Unescape(escape.Value));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the two tables must not share one.
    /// </summary>
    private static Dictionary<string, string> Texts(string language) =>
        TextTable.Read(TextTable.LangCommon, language).Concat(TextTable.Read(TextTable.LangVelmora, language)).ToDictionary();

    private static IEnumerable<string> FilesOf(string folder) =>
        Directory.EnumerateFiles(Content.PathOf(folder), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Content.PathOf(folder), path).Replace('\\', '/'));
}
