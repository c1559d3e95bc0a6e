namespace Velmora.Game.Level;

/// <summary>The level's pools. Those of the chips and the effects are a scene of their own, loaded once and kept.</summary>
public static class SceneGamePool
{
    public static Node Template()
    {
        LoadPicturesOfPlay();
        var effects = PoolOf("GameEffect",
            [.. EffectTemplates.Pooled, .. PieceTemplates.Effects, .. BoardTemplates.Effects, .. HudTemplates.Effects]);
        effects.Layer = GameMain.EffectLayer;
        return new Node().With(PoolOf("Blocks", [.. ChipTemplates.Blocks, .. PieceTemplates.Blocks]), effects);
    }

    /// <summary>The pool that each level makes anew.</summary>
    public static Node TemplateGamePlayingPool() => PoolOf("GamePlaying", PieceTemplates.Playing);

    // These first show in the middle of a cascade, where reading one would be a visible stutter.
    private static void LoadPicturesOfPlay()
    {
        string[] specials = ["h", "v", "bomb"];
        string[] effects = ["beam", "comet", "glow", "puff", "rays", "ring", "shard", "spark", "star"];
        var chips = ChipColour.All.SelectMany(colour => specials.Select(colour.Picture)).Append("chips/rainbow");
        foreach (var name in chips.Concat(effects.Select(effect => $"effects/{effect}")))
            Picture.Load(name);
    }

    private static Node PoolOf(string name, IEnumerable<(string Name, Func<Node> Make)> templates) =>
        templates.Aggregate(new Pool(name), (pool, template) => pool.Register(template.Name, template.Make)).Named(name).Node;
}
