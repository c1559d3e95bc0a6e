namespace Velmora.Playtest;

/// <summary>How the bot chooses among the possible moves: the one that does most for the goals, or any.</summary>
public enum Policy { Greedy, Random }
