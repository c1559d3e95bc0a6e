/*
 * Runs scene changes as routines. LoadScene notes the scene being left and starts ChangeScene,
 * which covers the screen, puts the old root away, frees memory, wakes a kept root or loads a new
 * one, waits for its OnSceneShow and then uncovers. A newly loaded root reports itself through
 * SceneClass.OnCreate, which sets CurrentScene. CurrentSceneType changes late in that path, and
 * the code that stops a level's routines depends on it still naming the scene being left.
 */
namespace Velmora.Game.Core;

/// <summary>The one place that changes scenes: it covers the screen, swaps the roots and uncovers it.</summary>
public sealed class SceneControlManager : MonoSingleton<SceneControlManager>
{
    /// <summary>
    /// Roots by kind. PutAway keeps the entry of a root that it only switches off and removes that
    /// of a root it destroys, so a hit in ChangeScene is a root that can be woken.
    /// </summary>
    private readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];
    private bool isLoadGamePool;

    public SceneClass? CurrentScene { get; set; }

    public SceneType CurrentSceneType { get; set; } = SceneType.None;

    public SceneClass? OldScene { get; private set; }

    /// <summary>The kind that the last change left; it is kept after that root is gone.</summary>
    public SceneType OldSceneType { get; private set; } = SceneType.None;

    public bool IsLoadingScene { get; private set; }

    public UISceneLoading sceneChangeLoading { get; private set; } = null!;

    /// <summary>
    /// Does not go through ChangeScene, so nothing is covered and no hide hooks run. The kind must
    /// be set here, because SceneTitle reports a session start only while it is Title.
    /// </summary>
    public void LoadTitleScene()
    {
        CurrentSceneType = SceneType.Title;
        Scenes.Load(SeasonEventData.GetSeasonEventTitleSceneName());
    }

    /// <summary>Starts the change and returns. A fade colour of all zeros stands for black.</summary>
    public void LoadScene(SceneType newSceneType, SceneChangeEffect sceneChangeEffect, Color fadeColor = default)
    {
        // A request for the current kind is dropped, which is why restarting a level has its own
        // path in ReloadGameScene.
        if (newSceneType == CurrentSceneType)
            return;
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        Run(ChangeScene(newSceneType, sceneChangeEffect, fadeColor == Color.Clear ? Color.Black : fadeColor));
    }

    /// <summary>Starts the level scene afresh from inside a level.</summary>
    public void ReloadGameScene() => Run(Reload());

    /// <summary>Takes the current root away at once, and makes the one before it current again.</summary>
    public void RemoveCurrentScene()
    {
        CurrentScene.Live()?.OnSceneHideStart();
        CurrentScene.Live()?.OnSceneHideEnd();
        // Must run before the kind is put back below, since it acts only while CurrentSceneType is
        // still Game.
        StopLevelRoutines();
        PutAway(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    /// <summary>For the editor, which is the first scene of its run and so was never changed to.</summary>
    public void SetFirstMapToolSet(SceneClass mapToolSceneClass)
    {
        CurrentScene = dicAllSceneClass[SceneType.MapTool] = mapToolSceneClass;
        CurrentSceneType = SceneType.MapTool;
    }

    protected override void Build() => Node.With(sceneChangeLoading = new UISceneLoading().Hidden());

    private IEnumerator<Wait> Reload()
    {
        yield return Cover(SceneChangeEffect.Color, Color.Black);
        RemoveCurrentScene();
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        // The black cover is already up, so the inner change asks for no effect of its own; it
        // still uncovers the screen and unlocks input at its end.
        yield return Run(ChangeScene(SceneType.Game, SceneChangeEffect.None, Color.Black));
    }

    private IEnumerator<Wait> ChangeScene(SceneType target, SceneChangeEffect effect, Color fadeColor)
    {
        yield return Cover(effect, fadeColor);
        LeaveOldScene(target);
        yield return Wait.NextStep;
        ReleaseMemory();
        // A kept root is not created a second time, so SceneClass.OnCreate cannot set CurrentScene
        // for it and this branch does so itself.
        if (dicAllSceneClass.TryGetValue(target, out var kept))
        {
            (CurrentScene, CurrentSceneType) = (kept, target);
            kept.Live()?.Node.SetActive(true);
        }
        else
        {
            yield return Run(Load(target));
        }
        if (CurrentScene.Live() is { } scene)
        {
            // Records a newly loaded root for later visits; for a kept root the entry exists and
            // TryAdd changes nothing.
            dicAllSceneClass.TryAdd(target, scene);
            CurrentSceneType = target;
            yield return Run(scene.OnSceneShow());
        }
        var isCurtain = effect == SceneChangeEffect.Curtain;
        yield return Run(isCurtain ? sceneChangeLoading.FadeOutForCurtain() : sceneChangeLoading.FadeOut());
        Input.IsLocked = IsLoadingScene = false;
    }

    private Routine Cover(SceneChangeEffect effect, Color fadeColor)
    {
        Input.IsLocked = IsLoadingScene = true;
        PopupManager.Instance.CloseAllPopup(false);
        // The shop was closed without its action, which would have woken its button.
        UIManager.Instance.OffPopupShopCoin();
        return Run(sceneChangeLoading.StartSceneChangeEffect(effect, fadeColor));
    }

    private void LeaveOldScene(SceneType target)
    {
        OldScene.Live()?.OnSceneHideStart();
        StopLevelRoutines();
        if (!OldScene)
            return;
        OldScene.OnSceneHideEnd();
        PutAway(OldScene, OldSceneType);
        // A kept root stays in OldScene so that RemoveCurrentScene can return to it; a destroyed
        // one must not be held.
        if (!OldScene.DontDestroyAtSceneChange)
            OldScene = null;
        if (OldSceneType == SceneType.Lobby && target == SceneType.Game)
            BuildUpManager.Existing?.UnloadCachedBundle();
    }

    private void StopLevelRoutines()
    {
        if (CurrentSceneType == SceneType.Game)
            SecondRunner.StopAll();
    }

    private void PutAway(SceneClass? scene, SceneType type)
    {
        // Without this flag the entry goes along with the root, or the next visit would find a
        // dead object in place of loading a new one.
        if (scene && scene.DontDestroyAtSceneChange)
        {
            scene.Node.SetActive(false);
            return;
        }
        dicAllSceneClass.Remove(type);
        scene.Live()?.Node.Destroy();
    }

    private static void ReleaseMemory()
    {
        Picture.ReleaseUnused();
        App.CollectGarbage();
    }

    private IEnumerator<Wait> Load(SceneType target)
    {
        if (target == SceneType.Lobby)
        {
            Sound.StopEffects();
            yield return Scenes.LoadLater("Lobby");
        }
        else if (target == SceneType.Game)
        {
            // The pool is loaded once, ahead of the first level, and later levels reuse it. Kinds
            // other than Lobby and Game load nothing here.
            if (!isLoadGamePool)
                yield return Scenes.LoadLater("GamePool");
            isLoadGamePool = true;
            yield return Scenes.LoadLater("Game");
        }
    }
}
