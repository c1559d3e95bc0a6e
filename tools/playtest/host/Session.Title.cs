namespace Velmora.Playtest;

public sealed partial class Session
{
    public const string StartButton = "TITLE_BUTTON_START";

    /// <summary>Starts the game and waits until the title offers its start button.</summary>
    public Session ReachTitle(SessionOptions? options = null)
    {
        Start(options);
        PassUntil(() => Reachable(StartButton) is not null, limitSeconds: 40);
        return this;
    }

    /// <summary>Waits until a scene is in place and uncovered.</summary>
    public void AwaitScene(SceneType scene) =>
        PassUntil(
            () => SceneControlManager.Instance is { IsLoadingScene: false } scenes && scenes.CurrentSceneType == scene,
            60, $"{scene}");
}
