namespace Velmora.Game.Level;

/// <summary>The level's pools. Those of the chips and the effects are a scene of their own, loaded once and kept.</summary>
public static class SceneGamePool
{
    public static Node Template()
    {
        var effects = PoolOf("GameEffect",
            [.. EffectTemplates.Pooled, .. PieceTemplates.Effects, .. BoardTemplates.Effects, .. HudTemplates.Effects]);
        effects.Layer = GameMain.EffectLayer;
        return new Node().With(PoolOf("Blocks", [.. ChipTemplates.Blocks, .. PieceTemplates.Blocks]), effects);
    }

    /// <summary>The pool that each level makes anew.</summary>
    public static Node TemplateGamePlayingPool() => PoolOf("GamePlaying", PieceTemplates.Playing);

    private static Node PoolOf(string name, IEnumerable<(string Name, Func<Node> Make)> templates) =>
        templates.Aggregate(new Pool(name), (pool, template) => pool.Register(template.Name, template.Make)).Named(name).Node;
}
