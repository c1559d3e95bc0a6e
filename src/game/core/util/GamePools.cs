namespace Velmora.Game.Core;

/// <summary>The game's named pools.</summary>
public static class GamePools
{
    public const string Blocks = "Blocks";
    public const string GameEffect = "GameEffect";
    public const string GamePlaying = "GamePlaying";
    public const string CharPool = "CharPool";
    public const string BuildUpPool = "BuildUpPool";

    public static bool IsEnablePoolGameBlocks => Pool.Find(Blocks) is not null;

    public static bool IsEnablePoolGameEffect => Pool.Find(GameEffect) is not null;

    /// <summary>Chips and blockers. Code that can run before the first level asks <see cref="IsEnablePoolGameBlocks"/>.</summary>
    public static Pool PoolGameBlocks => Required(Blocks);

    /// <summary>Board effects. Code that can run before the first level asks <see cref="IsEnablePoolGameEffect"/>.</summary>
    public static Pool PoolGameEffect => Required(GameEffect);

    /// <summary>The effects of blockers and goals; it lives as long as one level.</summary>
    public static Pool? PoolGamePlaying => Pool.Find(GamePlaying);

    public static Pool? PoolChar => Pool.Find(CharPool);

    public static Pool? PoolBuildUp => Pool.Find(BuildUpPool);

    private static Pool Required(string name) =>
        Pool.Find(name) ?? throw new InvalidOperationException($"No loaded scene holds the pool \"{name}\".");
}
