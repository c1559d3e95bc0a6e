/*
 * Runs the chain drag on top of the ordinary input. While the chain is empty, a press on a fruit
 * box starts one if a move is accepted, and anything else goes to ReadPointer. After that, a held
 * button may add the link under the pointer, and its release ends the chain in CrushChain. The two
 * lists grow together, with one line for each link after the first, and are emptied together.
 */
namespace Velmora.Game.Level;

public sealed partial class ControlAssistant
{
    private readonly List<FruitsBoxDragEnable> listPutToFruitsBoxDrag = [];
    private readonly List<Node> listPutToFruitsBoxLineObject = [];

    /// <summary>
    /// An <see cref="inputEvent"/> for boards with fruit boxes. Besides swapping, the player can drag a chain from a box
    /// through further boxes and chips of one colour, and so clear them all for one move.
    /// </summary>
    public void ReadPointerWithFruitsBoxDrag()
    {
        var link = LinkAt(GetSlotFromTouch());
        if (listPutToFruitsBoxDrag.Count == 0)
        {
            if (Input.WasPressed(Key.MouseLeft) && link?.putType == FruitsBoxDragEnable.PutType.FruitsBox && AcceptsMove)
                listPutToFruitsBoxDrag.Add(link);
            else
                ReadPointer();
        }
        else if (!Input.IsHeld(Key.MouseLeft))
            CrushChain();
        else if (link && FitsChain(link))
        {
            var from = listPutToFruitsBoxDrag[^1].Node.Position;
            listPutToFruitsBoxLineObject.Add(BoardManager.main.GetNewFruitBoxDragLine(from, link.Node.Position));
            listPutToFruitsBoxDrag.Add(link);
        }
    }

    private static FruitsBoxDragEnable? LinkAt(Slot? cell)
    {
        // A blocker is preferred to a chip in the same cell. The link's parentSlot is refreshed at
        // each read, because FitsChain compares cells and a chip can change its cell.
        var link = (cell?.block ?? (Component?)cell?.GetChip())?.Get<FruitsBoxDragEnable>();
        link?.SetParentSlot();
        return link;
    }

    /// <summary>
    /// A link without a Chip gives a null id, which OfType drops, so boxes fit between chips of one
    /// colour: ids 3, none, 3 count as one colour and pass, while a further 5 makes two and is
    /// refused.
    /// </summary>
    private bool FitsChain(FruitsBoxDragEnable link) =>
        !listPutToFruitsBoxDrag.Contains(link)
        && Array.Exists(Utils.allSides, side => listPutToFruitsBoxDrag[^1].parentSlot![side] == link.parentSlot)
        && listPutToFruitsBoxDrag.Append(link).Select(each => each.Get<Chip>()?.id).OfType<int>().Distinct().Count() <= 1;

    private void CrushChain()
    {
        // A lone box, or a chain let go when no move is accepted, costs no turn and is merely
        // cleared away below.
        if (listPutToFruitsBoxDrag.Count > 1 && AcceptsMove)
        {
            Game.EventCounter();
            Game.TurnEnd();
            foreach (var link in listPutToFruitsBoxDrag)
            {
                if (link.Get<FruitsBox>() is { } box)
                    box.RemoveBlock();
                else
                    Blast.From(link.parentSlot!, -1).Crush(0, 0, Side.Null);
            }
        }
        listPutToFruitsBoxLineObject.ForEach(line => line.Destroy());
        listPutToFruitsBoxLineObject.Clear();
        listPutToFruitsBoxDrag.Clear();
    }
}
