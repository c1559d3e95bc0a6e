namespace Velmora.Playtest;

public sealed partial class Session
{
    private const string PoolScene = "GamePool";

    /// <summary>
    /// Starts the game if need be, and takes away whatever scene and popups it shows, and the top bar, which popups
    /// closed without their close actions leave out: the stage is as a level entered from the lobby finds it.
    /// </summary>
    public Session ClearStage()
    {
        if (time is null)
        {
            Start(Options with { Offline = true });
            PassUntil(() => SceneControlManager.Existing?.CurrentSceneType == SceneType.Title);
        }
        SceneControlManager.Instance.RemoveCurrentScene();
        Stage.Nodes.FirstOrDefault(scene => scene.Name == PoolScene)?.Destroy();

        // A scene is destroyed at the end of the step, and its routines still run in that step: a refused level shows its
        // refusal then. So the popups go only after the scene has gone.
        Step(2);
        PopupManager.Instance.CloseAllPopup(false);
        UIManager.Instance.HideCoinCurrencyMenuLayer(tween: false);
        UIManager.Instance.ObjAdViewByCoinShopTag.SetActive(false);
        return this;
    }

    /// <summary>Opens a level on a cleared stage, without the way through the lobby. The same seed gives the same game.</summary>
    public void OpenLevel(int gid, int seed = 1)
    {
        Rng.Seed(seed * 7919 + gid);
        MapData.main = new() { gid = gid };
        Scenes.Load(PoolScene);
        var scene = Scenes.Load(nameof(SceneType.Game)).Require<SceneGame>();
        SceneControlManager.Instance.CurrentSceneType = SceneType.Game;
        scene.Run(scene.OnSceneShow());
    }

    /// <summary>Opens a made-up level and waits until it takes the first move.</summary>
    public GameMain Play(LevelSketch sketch, int seed = 1)
    {
        ClearStage();
        sketch.Install();
        OpenLevel(sketch.Gid, seed);
        Settle();
        return GameMain.main;
    }

    /// <summary>Waits until the level takes a move or has a result.</summary>
    public void Settle(float limitSeconds = 60) => PassUntil(
        () =>
        {
            DismissTutorial();
            return ControlAssistant.AcceptsMove || GameMain.main.isGameResult;
        },
        limitSeconds,
        "the board to settle");

    public void DismissTutorial()
    {
        if (PopupManager.Instance.CurrentPopup is { popupType: PopupType.PopupLiteTutorial, IsOpen: true })
            Back();
    }

    public static Vector2 ScreenPointOf(BoardPosition cell) =>
        Camera.Main!.WorldToScreen(BoardManager.main.GetSlotPosition(cell.x, cell.y));

    /// <summary>Drags a chip onto its neighbour; the swap has begun when this returns.</summary>
    public void Swipe(BoardPosition from, BoardPosition to) => Drag(ScreenPointOf(from), ScreenPointOf(to));

    /// <summary>Swipes, and waits for all that comes of it.</summary>
    public void Move(BoardPosition from, BoardPosition to)
    {
        Swipe(from, to);
        Settle();
    }
}
