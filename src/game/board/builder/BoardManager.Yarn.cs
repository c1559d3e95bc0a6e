namespace Velmora.Game.Board;

// Yarn, strung in straight lines between cloth buttons.
public sealed partial class BoardManager
{
    private void SetYarnBlocks()
    {
        var buttons = Cells.Where(cell => HasButton(cell) && boardData.yarn[cell.x, cell.y]).ToList();
        foreach (var button in buttons)
            foreach (var side in Utils.straightSides)
                if (FindYarnPath(side, button) is > 0 and var distance)
                    CreateYarnAndClothButton(side, button, distance);

        foreach (var button in buttons)
            foreach (var side in Utils.straightSides)
                LinkYarns(side, button);
    }

    private bool HasButton(Slot cell) => boardData.clothButton[cell.x, cell.y] > 0;

    /// <summary>The cell and those that follow it towards a side, as far as there are cells.</summary>
    private IEnumerable<Slot> Line(Slot start, Side side)
    {
        for (var cell = start; cell is not null; cell = GetNearSlot(cell.x, cell.y, side))
            yield return cell;
    }

    /// <summary>The steps along unbroken yarn to the next button; 0 when the yarn ends before one.</summary>
    private int FindYarnPath(Side side, Slot button) =>
        Line(button, side).Skip(1).TakeWhile(cell => boardData.yarn[cell.x, cell.y]).ToList().FindIndex(HasButton) + 1;

    // The far button is left out: it lays its own half towards this one.
    private void CreateYarnAndClothButton(Side side, Slot button, int distance)
    {
        foreach (var cell in Line(button, side).Take(distance))
        {
            if (!cell.block)
            {
                var yarn = Place("Yarn", cell).Named($"Yarn_{cell.Place}").Require<Yarn>();
                cell.SetBlock(yarn);
                yarn.slot = cell;
                yarn.Initialize();
                yarn.CreateClothButton(boardData.clothButton[cell.x, cell.y]);
            }
            (cell.block as Yarn)?.CreateYarn(side);
        }
    }

    private void LinkYarns(Side side, Slot button)
    {
        var line = Line(button, side).Select(cell => cell.block).TakeWhile(block => block is Yarn).Cast<Yarn>().ToList();
        foreach (var (yarn, next) in line.Zip(line.Skip(1)))
        {
            yarn.SetSideYarn(side, next);
            if (next.clothButtonLevel > 0)
                break;
        }
    }
}
