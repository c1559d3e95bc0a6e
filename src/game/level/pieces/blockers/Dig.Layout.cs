/*
 * Draws the earth with its find, and builds for each entry of Loot the effect in which the piece
 * leaps out. Unearth spawns that effect by the same Piece kind, so a new entry in Loot gets its
 * effect here without further work.
 */
using static Velmora.Game.Level.PieceLook;

namespace Velmora.Game.Level;

public sealed partial class Dig
{
    private static readonly Color[] Stone = [Color.Hex(0xe6e4ea), Color.Hex(0x8f8b9e), Color.Hex(0x5c3d30)];

    public static IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Make)> Effects =>
        Loot.Select(loot => (loot.Value.Piece, (Func<Node>)(() => Acting(FlightOrder, PieceEffects.Leap(),
            Fx.Rays(Fx.Gold, 170, UnearthTime), Centred(BlockerPictures.Loot(loot.Key)), Fx.Sparks(Fx.Fire, 8, 50)))));

    protected override Color[][] LayerColours => [Biscuit, Chocolate, Stone];

    protected override string PictureAt(int level) => BlockerPictures.Earth(find, level);
}
