namespace Velmora.Game.Core;

/// <summary>Base of the component at the root of each scene.</summary>
public abstract class SceneClass : Component
{
    /// <summary>When the scene is left its root is switched off and kept for the next visit.</summary>
    public bool DontDestroyAtSceneChange;

    /// <summary>Runs on each visit, while the screen is still covered; the scene change waits for it.</summary>
    public virtual IEnumerator<Wait> OnSceneShow()
    {
        yield return Wait.NextStep;
    }

    public virtual void OnSceneHideStart() { }

    public virtual void OnSceneHideEnd() { }

    protected override void OnCreate() => SceneControlManager.Instance.CurrentScene = this;
}
