namespace Velmora.Game.Level;

/// <summary>How the last level ended, kept for the lobby.</summary>
public enum LastGamePlayStatus
{
    NonPlay,
    Cleared,
    Failed,
    Canceled,
}
