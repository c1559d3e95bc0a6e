namespace Velmora.Game.Editor;

/// <summary>A menu with one row for each generator of its kind on the current board, numbered like their markers.</summary>
public abstract class GeneratorRowMenu<TRow> : Component where TRow : GeneratorRow, new()
{
    protected readonly List<TRow> rows = [];

    private readonly Node ObjGeneratorListContent = Column(4);

    protected static MapToolManager Manager => MapToolManager.Instance;

    public void AddGenerator()
    {
        rows.Add(new() { GeneratorNo = rows.Count + 1 });
        ObjGeneratorListContent.Add(rows[^1].Node);
    }

    /// <param name="generatorIndex">The row's number, from 1.</param>
    public void RemoveGenerator(int generatorIndex)
    {
        rows[generatorIndex - 1].Node.DestroyNow();
        rows.RemoveAt(generatorIndex - 1);
    }

    public void RefreshGenerator()
    {
        foreach (var (index, row) in rows.Index())
            row.GeneratorNo = index + 1;
    }

    public void Reset()
    {
        ObjGeneratorListContent.DestroyChildren();
        rows.Clear();
    }

    /// <summary>The window on the rows.</summary>
    protected Node RowList(float height) =>
        new MapToolScrollMark(Scroller(MapToolKit.PageWidth, height, ObjGeneratorListContent)).Node;
}
