namespace Velmora.Game.Editor;

/// <summary>The editor's tab for the parameters of a level's mode.</summary>
public sealed partial class MapToolMainMenuMode
{
    /// <summary>How many kinds of blocker a boss can throw.</summary>
    public const int MaxBossThrowBlockCount = 6;
}
