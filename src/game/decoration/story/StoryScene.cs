namespace KpBuildUp;

/// <summary>The dialogue scenes that belong to no object. An object's own scene has the object's index.</summary>
public static class StoryScene
{
    public const int Intro = -2;
    public const int AfterBlueprint = -1;
    public const int Ending = 100;
}
