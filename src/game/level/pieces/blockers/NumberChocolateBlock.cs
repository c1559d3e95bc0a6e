/*
 * Keeps a wrapped chocolate in its cell until ActiveNumberChocolate is called with its number. It
 * then puts a chip of the same colour and number into its slot, plays the unwrapping and leaves.
 * Initialize with both values must run first, as it sets the number and the picture.
 */
namespace Velmora.Game.Level;

/// <summary>A wrapped chocolate. It takes no hits, and turns into a chip when its number is called.</summary>
public sealed class NumberChocolateBlock : BlockInterface
{
    public int colorID = 4;
    public int inOrder;

    private readonly Sprite spriteRenderer = new() { SortingOrder = PieceLook.SolidOrder };

    public override bool EnableBoosterCandyPack => true;

    public void Initialize(int id, int inOrder)
    {
        Initialize();
        (colorID, this.inOrder) = (id, inOrder);
        // The id is an offset from the first type, so 0 gives NumberChocolate_1.
        blockType = IBlockType.NumberChocolate_1 + id;
        spriteRenderer.Picture = BlockerPictures.WrappedChocolate(inOrder);
    }

    public override bool CanBeCrushedByNearSlot() => true;

    public void ActiveNumberChocolate(int inOrder)
    {
        // A block that is already going makes no chip.
        if (inOrder != this.inOrder || destroying)
            return;
        var chip = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate).Require<NumberChocolateChip>();
        chip.Node.Name = $"NumberChocolate_{slot.x}x{slot.y}";
        chip.Node.Position = slot.Node.Position;
        chip.Initialize(colorID, inOrder);
        slot.SetChip(chip);
        PieceEffects.Play(PieceEffects.Unwrapping, Node.Position);
        Leave();
    }

    protected override void Build() => Node.With(spriteRenderer);

    protected override void OnDestroy() => Board.listNumberChocolate.Remove(this);
}
