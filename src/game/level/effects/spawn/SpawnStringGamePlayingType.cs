namespace Velmora.Game.Level;

/// <summary>The kinds of the "GamePlaying" pool, which lives for one level.</summary>
public enum SpawnStringGamePlayingType
{
    MovableBoardEffect = 0, BossCursorAppear, BossCursor, BossAttack,
    CrowMove = 4, CrowBeAttacked, CrowRemove,
    MagicalCrowMove = 7, MagicalCrowBeAttacked, MagicalCrowRemove, MagicalCrowAttack, MagicalCrowAttackedBlock,
    EffectDiggingCollect = 12, EffectDiggingCollectTreasureG1, EffectDiggingCollectTreasureG2, EffectDiggingCollectTreasureG3,
    PocketCollect = 16,
}
