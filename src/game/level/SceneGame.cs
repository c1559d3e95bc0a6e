namespace Velmora.Game.Level;

/// <summary>The root of the level's scene. It starts the level when it is shown, and clears up when it is left.</summary>
public sealed partial class SceneGame : SceneClass
{
    private const float TallScreenRatio = 0.75f;
    private const float TallScreenCameraSize = 405;

    private Node? ObjPoolGamePlaying;

    public override IEnumerator<Wait> OnSceneShow()
    {
        App.TargetFrameRate = GlobalSetting.LOW_FPS;
        ObjPoolGamePlaying = Node.Add(SceneGamePool.TemplateGamePlayingPool());
        // The board's top row lies under the bar, so a level puts away whatever bar the screen before it left out.
        UIManager.Instance.HideCoinCurrencyMenuLayer(tween: false);
        if (Screen.Size.Y / Screen.Size.X >= TallScreenRatio)
            mainCamera.Size = TallScreenCameraSize;
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
            GameMain.main.StartProto(MapData.main);
        else
            GameMain.main.StartProto(MapData.main.gid);
        yield return Wait.NextStep;
    }

    public override void OnSceneHideStart()
    {
        BoardManager.main.RemoveBoard();
        if (GamePools.IsEnablePoolGameEffect)
            GamePools.PoolGameEffect.DespawnAll();
        if (GamePools.IsEnablePoolGameBlocks)
            GamePools.PoolGameBlocks.DespawnAll();
    }

    public override void OnSceneHideEnd() => ObjPoolGamePlaying?.Destroy();
}
