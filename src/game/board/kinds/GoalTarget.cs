namespace Velmora.Game.Board;

/// <summary>A level's mode. Level records store the number.</summary>
public enum GoalTarget
{
    NotAssign = -1,
    Score,
    BringDown,
    Pravel,
    RescueVS,
    RescueMouse,
    RescueGingerMan,
    BonusRoulette,
    BonusScore,
    Jelly,
    Digging,
    CollectCracker,
    Max,
}
