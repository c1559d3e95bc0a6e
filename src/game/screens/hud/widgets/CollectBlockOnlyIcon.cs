/*
 * Builds a square node around one image that starts without a picture; SetData puts the goal's
 * icon into it.
 */
namespace Velmora.Game.Screens;

/// <summary>A goal shown by its icon alone.</summary>
public sealed class CollectBlockOnlyIcon : Component
{
    private const float IconSize = 104;

    public Image ImageTarget { get; private set; } = null!;

    public void SetData(CollectBlockType type, Picture icon) => ImageTarget.Picture = icon;

    protected override void Build() => Node.Sized(IconSize, IconSize).With(ImageTarget = Pic(null, IconSize));
}
