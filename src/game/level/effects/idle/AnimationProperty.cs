namespace Velmora.Game.Level;

/// <summary>One entry of the idle-animation schedule.</summary>
public sealed class AnimationProperty
{
    public const int AllObjects = -1;

    /// <summary>The plays that have been staggered so far in this entry.</summary>
    public int aniCount;
    public bool isLoop;

    /// <summary>How often each object plays, and how many objects do.</summary>
    public int numOfAni = 1, numOfAniObj = AllObjects;

    /// <summary>The seconds until the next entry.</summary>
    public float time;
}
