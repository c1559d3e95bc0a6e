/*
 * Supplies LayeredBlock with three sets of layer colours and a picture for each level.
 */
namespace Velmora.Game.Level;

public sealed partial class Crunky
{
    protected override Color[][] LayerColours => [PieceLook.Biscuit, PieceLook.Sugar, PieceLook.Chocolate];

    protected override string PictureAt(int level) => BlockerPictures.Crunky(level);
}
