namespace KpBuildUp;

/// <summary>The moments of a build that have an effect: the drop, each look tried, and the look applied.</summary>
public enum BuildUpEffectType
{
    Install = 0,
    Select = 1,
    Finally = 2,
}
