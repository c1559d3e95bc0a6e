/*
 * Draws a layered block and shows the loss of each layer. Build prepares a waiting burst of crumbs
 * per layer, and ShowLevelDown swaps the picture with a jolt, or crumbles the block when no layer
 * is left.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public abstract partial class LayeredBlock
{
    private const string LevelDownTrigger = "SetLevelDown", CrumbleClip = "SetLevelDownComplete";

    private static readonly Clip[] Clips =
    [
        Jolt(LevelDownTrigger),
        new Clip(CrumbleClip, 0.18f).Squash((0, 1), (0.18f, 0.6f)).FadeOut(0.04f, 0.18f),
    ];

    private Sprite spriteRenderer = null!;
    private Particles[] crumbs = [];

    /// <summary>The colours of each layer's crumbs, from the innermost out.</summary>
    protected abstract Color[][] LayerColours { get; }

    protected abstract string PictureAt(int level);

    protected override void Build()
    {
        // LayerColours needs at least as many entries as there are layers, since ShowLevelDown
        // indexes these bursts by level.
        crumbs = [.. LayerColours.Take(level).Select(colours => Debris("effects/shard", colours, 13, waits: true))];
        Node.With(Fx.Group(SolidOrder, spriteRenderer = Standing(PictureAt(level)))).With(crumbs).And(new Animator(Clips));
    }

    private void ShowLevelDown()
    {
        // The level is already lowered here, so a drop from 3 to 2 plays crumbs[2], the outermost.
        crumbs[level].Play();
        if (level > 0)
            spriteRenderer.Picture = PictureAt(level);
        animator?.Play(level > 0 ? LevelDownTrigger : CrumbleClip);
    }
}
