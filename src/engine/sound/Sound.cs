using System.Text.Json;

namespace Velmora.Engine;

/// <summary>
/// Effects from <c>content/sound/NAME.ogg</c> and music from <c>content/sound/music/NAME.ogg</c>. What is missing is silent.
/// </summary>
public static class Sound
{
    private static readonly List<SoundSource> Sources = [];
    private static readonly Dictionary<string, SoundClip?> Clips = [];
    private static readonly Lazy<Dictionary<string, Group>> Groups = new(ReadGroups);
    private static Voice? music;

    public static string? CurrentMusic { get; private set; }

    public static float MusicVolume { get; set; } = 1;

    public static bool EffectsMuted { get; set; }

    internal static bool IsPaused { get; set; }

    public static SoundSource? Play(string clip, bool loop = false, float delay = 0, Action? onEnd = null) =>
        Start(clip, loop, delay, onEnd, null);

    /// <summary>
    /// Plays an effect unless as many as its group in <c>sound/groups.json</c> allows are playing under that cap id,
    /// which is the group's name unless given. A clip in no group is not played.
    /// </summary>
    public static SoundSource? PlayCapped(string clip, string? capId = null)
    {
        var (name, group) = Groups.Value.FirstOrDefault(entry => entry.Value.Clips.Contains(clip));
        if (group is null)
            return null;
        var cap = string.IsNullOrEmpty(capId) ? name : capId;
        return Sources.Count(source => source.IsPlaying && source.Cap == cap) < group.Cap
            ? Start(clip, false, 0, null, cap)
            : null;
    }

    public static void StopEffects() => Sources.ForEach(source => source.Stop());

    /// <summary>Fades over to a piece of music, which loops; the piece that is playing plays on.</summary>
    public static void PlayMusic(string? name)
    {
        if (name == CurrentMusic)
            return;
        CurrentMusic = name;
        music?.FadeOut();
        var path = $"sound/music/{name}.ogg";
        music = name is not null && Content.Exists(path) ? Mixer.StartMusic(Content.PathOf(path)) : null;
    }

    public static void StopMusic() => PlayMusic(null);

    internal static void Advance()
    {
        for (int i = 0, count = Sources.Count; i < count; i++)
            Sources[i].Advance();
        Sources.RemoveAll(static source => !source.IsPlaying);
    }

    private static SoundSource? Start(string name, bool loop, float delay, Action? onEnd, string? cap)
    {
        if (!Clips.TryGetValue(name, out var clip))
            Clips[name] = clip = Content.ReadBytes($"sound/{name}.ogg") is { } ogg ? new(ogg) : null;
        if (clip is null)
            return null;
        var source = new SoundSource(clip, loop, delay, onEnd, cap);
        Sources.Add(source);
        source.Advance();
        return source;
    }

    private static Dictionary<string, Group> ReadGroups() => JsonSerializer.Deserialize<Dictionary<string, Group>>(
        Content.ReadText("sound/groups.json") ?? "{}", JsonSerializerOptions.Web)!;

    private sealed record Group(int Cap, string[] Clips);
}
