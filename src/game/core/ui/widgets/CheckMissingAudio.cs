namespace Velmora.Game.Core;

/// <summary>Put into a scene, it logs the cues whose sound files are missing.</summary>
public sealed class CheckMissingAudio : Component
{
    protected override void OnFirstFrame() => SoundSFX.CheckMissingAudioFile();
}
