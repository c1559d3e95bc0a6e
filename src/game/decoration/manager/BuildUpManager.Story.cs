/*
 * Plays the story parts of a room: dialogue scenes, the blueprint effect and the ending. Dialogue
 * rows are found by EpisodeNo and object number, and the result tells the caller whether a scene
 * opened, so that CompleteEpisode can start the ending itself when none did.
 */
namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    /// <summary>Opens the dialogue scene of an object, or one of <see cref="StoryScene"/>; false when it has no lines.</summary>
    public bool CheckAndOpenDialog(int objectIndex)
    {
        var rows = ServerDataTable.Instance.m_listTableEpisodeDialog
            .Where(row => row.episode == EpisodeNo && row.object_idx == objectIndex).ToList();
        if (rows.Count == 0 || PopupManager.Instance.Create(PopupType.PopupEpisodeDialog) is not PopupDialog dialog)
            return false;
        dialog.SetBlocking(false, false);
        dialog.Open(rows);
        return true;
    }

    public void StartAnimateEpisodeBlueprintEffect(Action? onComplete = null) =>
        Node.Add(PrefabAnimateEpisodeBlueprint()).Require<AnimateEpisodeBlueprint>().onCompleteEvent = onComplete;

    public void StartAnimateEpisodeEnding() => Run(FadeToEnding());

    private IEnumerator<Wait> FadeToEnding()
    {
        UIManager.Instance.DisableEventSystem();
        var overlay = SceneControlManager.Instance.sceneChangeLoading;
        // Waits for the black cover before the ending is added, so that the player does not see it
        // replace the room.
        yield return Run(overlay.StartSceneChangeEffect(SceneChangeEffect.Color, Color.Black));
        Node.Add(PrefabAnimateEpisodeEnding());
        UIManager.Instance.Run(overlay.FadeOut());
    }
}
