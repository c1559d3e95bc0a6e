namespace Velmora.Game.Editor;

/// <summary>
/// The level editor's central component: the tool in hand, the board's views and the menus. It edits <see cref="MapData.main"/>.
/// </summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int BOARD_MAX_ROW = MapData.MaxHeight;
    public const int BOARD_MAX_COL = MapData.MaxWidth;

    private const float MessageSeconds = 4;

    /// <summary>The palette key that a click on a cell paints; empty when nothing is picked.</summary>
    public string SelectedSpriteKey = "";
    public MapToolMainMenu.MenuType SelectedMenuType;

    private readonly Dictionary<string, Picture> dicSpriteBlockList = MapToolPictures.Table;
    private Node? objCurrentMainMenuTab;
    private float tweenMessageTime = -1;

    /// <summary>While set, no analytics event is sent.</summary>
    public static bool IsMapTool { get; set; }

    /// <summary>False until the first load has opened a level; until then nothing can be edited.</summary>
    public static bool HasLevel => MapData.main is not null;

    public static MapBoardData CurrentBoard => MapData.main.CurrentMapBoardData;

    public static void ShowInfo(string title, string message) =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, title, message);

    /// <summary>Ends a chain of requests that cannot go on.</summary>
    public static void ReportFailure(string message)
    {
        Log.Warn($"[MapTool] {message}");
        UIManager.Instance.HideLoading();
        ShowInfo("Error", message);
    }

    public void ChangeLevel() => Reset();

    /// <summary>Puts the tool down and shows the open level afresh.</summary>
    public void Reset()
    {
        SetUsable(true);
        OnSelectItem(SelectedMenuType, "");
        topMenu.Reset();
        mainMenuCollect.Reset();
        ResetCurrentBoardData();
    }

    /// <summary>Makes the open level the editor's default one.</summary>
    public void MapDataReset()
    {
        MapData.main.Reset();
        MapData.main.MapToolReset();
        Reset();
    }

    public void SetMessageLog(string text)
    {
        Log.Info($"[MapTool] {text}");
        (tweenMessageTime, TextMessageLog.Text, TextMessageLog.Color) = (MessageSeconds, text, Color.White);
    }

    public void OnSelectMainMenuTab(Node objPanel)
    {
        if (objPanel == objCurrentMainMenuTab)
            return;
        objCurrentMainMenuTab?.SetActive(false);
        objCurrentMainMenuTab = objPanel;
        objPanel.SetActive(true);
    }

    /// <summary>Takes up a tool. A key without a picture leaves the hand empty.</summary>
    public void OnSelectItem(MapToolMainMenu.MenuType selectMenu, string spriteKeyName)
    {
        var picture = GetBlockSprite(spriteKeyName);
        (SelectedMenuType, SelectedSpriteKey) = (selectMenu, picture is null ? "" : spriteKeyName);
        (ImageSelectedItemInfo.Picture, ImageSelectedItemInfo.Color) = (picture, Color.White);
        ObjSelectedItemInfo.SetActive(picture is not null);
    }

    /// <summary>
    /// Takes up the tool that an item is named after; a drop direction is locked when its group's toggle is on.
    /// </summary>
    public void OnSelectItem(MapToolMainMenu.MenuType selectMenu, Node selectObject)
    {
        OnSelectItem(selectMenu, selectObject.Name);
        if (selectMenu == MapToolMainMenu.MenuType.Direction && selectObject.Parent is { } group
            && LevelText.Starts(group.Name, MapToolSelectObjectTabDirection.DirectionGroup)
            && group.GetInChildren<Toggle>() is { IsOn: true })
            (SelectedSpriteKey, ImageSelectedItemInfo.Color) = (SelectedSpriteKey + "L", MapToolKit.Red);
    }

    public Picture? GetBlockSprite(string spriteKey) => dicSpriteBlockList.GetValueOrDefault(spriteKey);

    public Picture? GetBlockSprite(ChipType chipType, int chipID) => GetBlockSprite(MapData.GetChipJsonFormat(chipType, chipID));

    public Picture? GetBlockSprite(IBlockType blockType) => GetBlockSprite(MapData.GetBlockJsonFormat(blockType));

    protected override void OnCreate()
    {
        base.OnCreate();
        MapData.Editor = topMenu;
        InitMovingButton();
        InitRotationButton();
        SetUsable(false);
    }

    protected override void OnFrame()
    {
        if (Input.WasReleased(Key.MouseLeft) || Input.WasReleased(Key.MouseRight))
            prevInputDownSlot = null;
        if (tweenMessageTime < 0)
            return;
        tweenMessageTime -= Clock.Delta;
        TextMessageLog.Alpha = Math.Clamp(tweenMessageTime / MessageSeconds, 0, 1);
    }

    private void SetUsable(bool isUsable) => (Node.TakesPointer, Node.Alpha) = (isUsable, isUsable ? 1 : MapToolKit.FaintAlpha);
}
