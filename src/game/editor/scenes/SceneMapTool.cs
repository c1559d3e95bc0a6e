namespace Velmora.Game.Editor;

/// <summary>The root of the editor's scene. It is kept, hidden, while a level is tried out.</summary>
public sealed class SceneMapTool : SceneClass
{
    /// <summary>Only the return from a test play shows this scene: at the start it is simply there.</summary>
    public override IEnumerator<Wait> OnSceneShow()
    {
        MapToolManager.Instance.EndTestGamePlay();
        Sound.StopMusic();
        App.TargetFrameRate = GlobalSetting.FPS;
        return base.OnSceneShow();
    }

    protected override void Build()
    {
        DontDestroyAtSceneChange = true;
        Node.With(Canvas.Create(nameof(SceneType.MapTool), 0).With(MapToolKit.Desk(), new MapToolManager()));
    }

    protected override void OnFirstFrame()
    {
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        MapToolManager.Instance.topMenu.RefreshSaveAndPlayButtonInteractive();
        UIManager.Instance.HideLoading();
    }
}
