/*
 * Tells the analytics how a level ended; Clear alone is reported as cleared.
 */
namespace Velmora.Game.Level;

/// <summary>Why a level ended.</summary>
public enum GameFailResultReason
{
    None,
    Clear,
    UserManualQuitButton,
    ScoreNoStar,
    MissionFailed,
    NoMoreMoveCount,
    ShuffleLimit,
    NotMoveBlock,
    Other,
}
