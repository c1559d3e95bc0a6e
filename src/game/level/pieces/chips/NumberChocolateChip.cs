/*
 * Holds a coloured chocolate with a place in a numbered order; Initialize must give it both before
 * play, and its crush waits briefly, activates the next number, counts the collected piece and
 * returns the chip to its pool.
 */
namespace Velmora.Game.Level;

/// <summary>An unwrapped chocolate. It plays as a chip of its colour; crushing it unwraps the next number.</summary>
public sealed class NumberChocolateChip : Chip
{
    private const float MeltTime = 0.1f;

    public int colorID = 4;
    public int inOrder;

    public void Initialize(int id, int inOrder)
    {
        this.id = colorID = id;
        this.inOrder = inOrder;
        Node.GetInChildren<Sprite>()!.Picture = BlockerPictures.OpenChocolate(id, inOrder);
    }

    protected override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        yield return Wait.Seconds(MeltTime);
        // Crushing number 2, for example, activates number 3.
        Game.ActiveNumberChocolate(inOrder + 1);
        Game.DecreaseCollect(CollectBlockType.NumberChocolate, true);
        PieceEffects.Play(PieceEffects.ChocolateCrumbs, Node.Position);
        ReturnToPool();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.NumberChocolate;
    }
}
