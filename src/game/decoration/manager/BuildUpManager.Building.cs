namespace KpBuildUp;

public sealed partial class BuildUpManager
{
    private const int FirstVariant = 1;
    private const float SweepTime = 0.6f;
    private const float OfferDelay = 0.5f;
    private const float EffectLifetime = 1.3f;

    private Routine? cleanUp;

    private static bool IsSceneOpen => PopupManager.Instance.CurrentPopupType == PopupType.PopupEpisodeDialog;

    private BuildButtonEvent? ButtonInDragStep => listActivedButtons.Find(button => button.IsInDragStep);

    public void ShowActivedBuildButton() => listActivedButtons.ForEach(button => button.Node.SetActive(true));

    public void HideOtherBuildButton(BuildButtonEvent keep) =>
        listActivedButtons.ForEach(button => button.Node.SetActive(button == keep));

    public void UpdateBuildButtonState(int objectIndex) =>
        dicBuildButtons.GetValueOrDefault(objectIndex)?.Node.SetActive(IsUnbuilt(objectIndex));

    /// <summary>Goes on from a drop that the player can afford. Nothing is paid until a variant is applied.</summary>
    public void CompleteBuild(int objectIndex)
    {
        var button = dicBuildButtons[objectIndex];
        listActivedButtons.Remove(button);
        if (objectIndex == RoomArt.CleanUpIndex)
        {
            cleanUp = Run(CleanUp());
        }
        else
        {
            episodeSelectObjectMenu.ShowMenu(objectIndex, FirstVariant, defaultValue: true);
            ChangeObject(objectIndex, FirstVariant, tweening: true);
        }
        button.Node.SetActive(false);
    }

    public void ShowBuildEffect(int objectIndex, BuildUpEffectType kind)
    {
        if (episodePrefab?.GetData(objectIndex) is not { } data)
            return;
        var place = (objectIndex == RoomArt.CleanUpIndex ? removeObject.Live() : null) ?? data.target;
        var effect = EffectPool.Spawn(BuildEffects.NameOf(kind, data.table.effectsize), place?.Position ?? Vector3.Zero);
        EffectPool.Despawn(effect, EffectLifetime);
    }

    /// <summary>Gives the back key to the chooser, else to the drag step; false when the room has no use for it.</summary>
    public bool OnBackKey()
    {
        // The blueprint and the ending run with the interface locked: a question asked now could not be answered.
        if (Input.IsLocked)
            return true;
        if (!episodeSelectObjectMenu.IsShow && ButtonInDragStep is null)
            return false;
        if (isActiveTutorial)
            return true;
        if (episodeSelectObjectMenu.IsShow)
            episodeSelectObjectMenu.OnPressCancel();
        else
            ButtonInDragStep?.OnPressBlocker();
        return true;
    }

    private void AbandonBuild()
    {
        if (episodeSelectObjectMenu.IsShow)
            episodeSelectObjectMenu.OnPressCancel();
        ButtonInDragStep?.CloseDragStep();
        if (cleanUp is not { IsDone: false })
            return;
        cleanUp.Stop();
        HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
    }

    private IEnumerator<Wait> CleanUp()
    {
        UpdateButtonObject(hide: true);
        removeObject?.FadeTo(0, SweepTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(SweepTime);
        removeObject?.Destroy();
        UpdateUserEpisodeData(RoomArt.CleanUpIndex, FirstVariant);
        // A scene brings the interface and the next buttons back when it closes, however soon; without one, nothing
        // else would.
        if (IsSceneOpen)
            yield break;
        HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: true);
        yield return Wait.Seconds(OfferDelay);
        UpdateButtonObject(hide: false);
    }
}
