namespace Velmora.Game.Core;

/// <summary>Plays sound effects by cue. A cue without a clip is silent.</summary>
public static partial class SoundSFX
{
    public static SoundSource? Play(SFXIndex index, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        dicString.TryGetValue(index, out var clipName) ? Play(clipName, loop, delay, endCallBack) : null;

    public static SoundSource? Play(string clipName, bool loop = false, float delay = 0, Action? endCallBack = null) =>
        Sound.Play(clipName, loop, delay, endCallBack);

    /// <summary>Plays a cue unless its group already sounds as often as it may, so that a burst does not pile up.</summary>
    public static SoundSource? PlayCap(SFXIndex index, string? cappedId = null) =>
        dicString.TryGetValue(index, out var clipName) ? Sound.PlayCapped(clipName, cappedId) : null;

    /// <summary>A capped play after scaled seconds; nothing is played if the host stops first.</summary>
    public static void PlayCapDelay(Component host, float delay, SFXIndex index, string? cappedId = null) =>
        host.After(delay, () => PlayCap(index, cappedId));

    /// <summary>Does nothing: a missing clip is only silent, and is for the content tests to find.</summary>
    public static void CheckMissingAudioFile()
    {
    }
}
