namespace Velmora.Game.Core;

/// <summary>The kinds of item that can be granted, numbered as the server sends them.</summary>
public enum ServerItemIndex
{
    None = 0,
    Coin = 1,
    BoosterHammer = 7,
    BoosterCandyPack = 8,
    BoosterShuffle = 16,
    BoosterHBomb = 17,
    BoosterVBomb = 18,
    PreBoosterPlusMove = 19,
    PreBoosterHBomb = 20,
    PreBoosterSimpleBomb = 21,
    SoftCoin = 22,
    UnlimitHeartHour = 23,
    Heart = 24,
    UnlimitHeartMinute = 25,
    SeasonEventCoin = 26,
    SpinTicket = 27,
    Max = 28,
}
