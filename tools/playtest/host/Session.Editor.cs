namespace Velmora.Playtest;

public sealed partial class Session
{
    /// <summary>Starts in the editor and waits until its first load has ended, well or badly.</summary>
    public MapToolManager ReachEditor(SessionOptions? options = null)
    {
        Start((options ?? Options) with { FirstScene = SceneType.MapTool });
        AwaitScene(SceneType.MapTool);
        AwaitRequests();
        return MapToolManager.Instance;
    }

    /// <summary>Waits until the loading overlay, if it comes, has gone again.</summary>
    public void AwaitRequests()
    {
        Pass(0.5f);
        PassUntil(() => Stage.Find<UIModalLoading>() is null, limitSeconds: 60);
    }

    /// <summary>Clicks the targets of those names, one after the other.</summary>
    public void ClickAll(params string[] names)
    {
        foreach (var name in names)
            Click(name);
    }

    /// <summary>Clicks cells of the editor's board, given as column and row digits: "03 48".</summary>
    public void Paint(string cells, Key button = Key.MouseLeft)
    {
        foreach (var cell in cells.Split(' '))
            Click(ScreenPointOf(MapToolManager.Instance.SlotAt(cell[0] - '0', cell[1] - '0')!.objParent), button);
    }

    /// <summary>Picks a tool of the open tab and paints cells with it.</summary>
    public void Paint(string key, string cells)
    {
        Click(key);
        Paint(cells);
    }

    /// <summary>Replaces the text of the input of that name.</summary>
    public void Enter(string name, string text)
    {
        Click(name);
        Type(text);
    }
}
