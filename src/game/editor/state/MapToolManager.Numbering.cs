/*
 * Keeps numbers on the board running from 1 without gaps. A generator's number is its place in one
 * of two lists plus one, the same as its menu row, so each removal goes through the list, the menu
 * and then a renumbering of the cells. Number chocolates have no list: their order lives in the
 * board's inOrder, with 0 for none, and a deletion lowers the higher ones.
 */
namespace Velmora.Game.Editor;

// The numbers on the board: of the generators, which match the rows of their menus, and of the number chocolates.
public sealed partial class MapToolManager
{
    /// <summary>
    /// Generator n sits at index n - 1. These lists and the menus' rows must grow and shrink
    /// together.
    /// </summary>
    private readonly List<MapToolSlot> listGeneratorSlot = [], listGeneratorSpecialSlot = [];

    /// <summary>The highlighted generator's number; 0 for none.</summary>
    private int selectedDropListGeneratorNo, selectedDropListGeneratorSpecialNo;

    /// <returns>The new generator's number.</returns>
    public int AddGeneratorList(MapToolSlot slot)
    {
        // The cell joins at the end, so the count afterwards is its number. The cell's own index
        // is not set here; the caller gets the number instead.
        listGeneratorSlot.Add(slot);
        generatorMenu.AddGenerator();
        return listGeneratorSlot.Count;
    }

    public int AddGeneratorSpecialList(MapToolSlot slot)
    {
        listGeneratorSpecialSlot.Add(slot);
        generatorSpecialMenu.AddGenerator();
        return listGeneratorSpecialSlot.Count;
    }

    public void RemoveGeneratorList(int generatorNo)
    {
        // Unlist also adjusts the highlighted number. When it returns false the list is unchanged,
        // so the menu must keep its rows too.
        if (!Unlist(listGeneratorSlot, generatorNo, ref selectedDropListGeneratorNo))
            return;
        generatorMenu.RemoveGenerator(generatorNo);
        RefreshGeneratorList();
    }

    public void RemoveGeneratorSpecialList(int generatorNo)
    {
        if (!Unlist(listGeneratorSpecialSlot, generatorNo, ref selectedDropListGeneratorSpecialNo))
            return;
        generatorSpecialMenu.RemoveGenerator(generatorNo);
        RefreshGeneratorSpecialList();
    }

    /// <summary>The cell of a menu's row; none for the row that a cleared cell has left behind.</summary>
    public MapToolSlot? GetSlotFromGeneratorNo(int generatorNo) =>
        listGeneratorSlot.ElementAtOrDefault(generatorNo - 1) is { isGenerator: true } slot && slot.GeneratorIndex == generatorNo
            ? slot
            : null;

    /// <summary>
    /// A number of 0 looks up index -1, for which ElementAtOrDefault gives null, so "none
    /// highlighted" needs no case of its own.
    /// </summary>
    public MapToolSlot? GetSlotFromGeneratorSpecialNo(int generatorNo) =>
        listGeneratorSpecialSlot.ElementAtOrDefault(generatorNo - 1) is { isGeneratorSpecial: true } slot
        && slot.GeneratorSpecialIndex == generatorNo
            ? slot
            : null;

    public void OnSelectGeneratorDropListToHighlight(int generatorNo) =>
        Highlight(GetSlotFromGeneratorNo, generatorNo, ref selectedDropListGeneratorNo);

    public void OnSelectGeneratorSpecialDropListToHighlight(int generatorNo) =>
        Highlight(GetSlotFromGeneratorSpecialNo, generatorNo, ref selectedDropListGeneratorSpecialNo);

    /// <returns>The order that the cell shows already, or else the next one.</returns>
    public int AddNumberChocolateInOrder(MapToolSlot slot) => slot.NumberChocolateIndex > 0
        ? slot.NumberChocolateIndex
        : CurrentBoard.inOrder[slot.boardPosition.x, slot.boardPosition.y] = FindMaxInOrder() + 1;

    public void DeleteNumberChocolateInOrder(MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        // Read before it is cleared, since the refresh needs the old order. Call this for a cell
        // that holds a number, because all orders above the one read here move down.
        var deleted = CurrentBoard.inOrder[x, y];
        slot.NumberChocolateIndex = CurrentBoard.inOrder[x, y] = 0;
        RefreshNumberChocolateInOrder(deleted);
    }

    /// <summary>
    /// A board without number chocolates gives 0, so the first one placed gets 1.
    /// </summary>
    private static int FindMaxInOrder() => BoardPosition.ByRow.Max(cell => CurrentBoard.inOrder[cell.x, cell.y]);

    private static bool Unlist(List<MapToolSlot> list, int generatorNo, ref int highlighted)
    {
        // Keeps the highlight on the same generator: with 4 highlighted, removing 2 makes it 3,
        // removing 4 clears it to 0, and removing 5 changes nothing.
        if (generatorNo <= highlighted)
            highlighted = generatorNo == highlighted ? 0 : highlighted - 1;
        if (generatorNo < 1 || generatorNo > list.Count)
            return false;
        list.RemoveAt(generatorNo - 1);
        return true;
    }

    private static void Highlight(Func<int, MapToolSlot?> slotOf, int generatorNo, ref int highlighted)
    {
        // The old number loses its colour before the new one turns red, so picking the same
        // generator twice leaves it red.
        slotOf(highlighted)?.TextGeneratorIndex?.Color = MapToolKit.NumberOrange;
        slotOf(generatorNo)?.TextGeneratorIndex?.Color = MapToolKit.Red;
        highlighted = generatorNo;
    }

    private void RefreshGeneratorList()
    {
        foreach (var (index, slot) in listGeneratorSlot.Index())
            slot.GeneratorIndex = index + 1;
        generatorMenu.RefreshGenerator();
    }

    private void RefreshGeneratorSpecialList()
    {
        foreach (var (index, slot) in listGeneratorSpecialSlot.Index())
            slot.GeneratorSpecialIndex = index + 1;
        generatorSpecialMenu.RefreshGenerator();
    }

    private void RefreshNumberChocolateInOrder(int deletedInOrder)
    {
        foreach (var (x, y) in BoardPosition.ByColumn)
            if (CurrentBoard.inOrder[x, y] > deletedInOrder)
                SlotAt(x, y)!.NumberChocolateIndex = --CurrentBoard.inOrder[x, y];
    }
}
