/*
 * Runs one choice of an object's variant at a time, from ShowMenu to HideMenu. InitMenu must have
 * filled the toggle list first. While the panel is open, each toggle previews its variant in the
 * room through the manager; applying stores the last one chosen, and cancelling puts back the one
 * noted at opening. Toggles are listed from 0 but variants count from 1, so the code converts
 * between the two.
 */
namespace KpBuildUp;

/// <summary>The panel in which the player tries an object's three looks, and applies one or cancels.</summary>
public sealed partial class UIEpisodeSelectObjectMenu : Component
{
    private const float SlideTime = 0.26f;
    private const float CameraTime = 1;
    private const float LowInView = 0.2f;
    private const float HighInView = 0.8f;
    private const float CameraLead = 0.7f;

    private readonly List<Toggle> listToggleObject = [];
    private int currentMenuObjectIndex;
    private int lastSelectIndex;

    /// <summary>The variant that a cancel restores; 0 is the unbuilt look.</summary>
    private int firstSelectIndex;

    /// <summary>The toggles are filled, so a change of them is the player's.</summary>
    private bool init;

    /// <summary>
    /// Set only when opening moved the camera, which tells HideMenu to bring it back.
    /// </summary>
    private Tween? mainCameraTween;

    public bool IsShow { get; private set; }

    private static BuildUpManager Manager => BuildUpManager.Instance;

    /// <summary>Makes the toggles, once.</summary>
    public void InitMenu()
    {
        if (listToggleObject.Count > 0)
            return;
        Node.SetActive(true);
        ShowPanel(false);
        listToggleObject.Add(BaseObjectButton);
        while (listToggleObject.Count < RoomArt.VariantCount)
            listToggleObject.Add(BaseObjectButton.Node.Parent!.Add(VariantToggle().Node).Require<Toggle>());
    }

    /// <summary>Opens on a variant. With <paramref name="defaultValue"/> it is a first build, which a cancel undoes.</summary>
    public void ShowMenu(int objectIndex, int toggleOnIndex, bool defaultValue)
    {
        // Without a room or data for the object nothing changes, and IsShow keeps its value.
        if (Manager.episodePrefab is not { } room || room.GetData(objectIndex) is not { } data)
            return;
        (IsShow, init) = (true, false);
        currentMenuObjectIndex = objectIndex;
        (lastSelectIndex, firstSelectIndex) = (toggleOnIndex, defaultValue ? 0 : toggleOnIndex);
        Manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
        if (data.table.effecttype != 0)
            FollowWithCamera(data.Home, room.GetHeightByDataType());

        TextObjectName.Text = data.GetName();
        foreach (var (position, toggle) in listToggleObject.Index())
        {
            toggle.Node.Find("Icon")!.Require<Image>().Picture = data.icons.ElementAtOrDefault(position);
            // Setting IsOn may call OnToggleObject, which ignores it because init is still false.
            // Variant 2 switches on position 1.
            toggle.IsOn = toggleOnIndex == position + 1;
        }
        ShowPanel(true);
        // Starts from below the screen edge, even if an earlier slide was cut short, then rises by
        // the frame's full height.
        ObjViewMenu.AnchoredPosition = Vector2.Zero;
        SlideTo(ObjViewMenu.Size.Y);
        init = true;
    }

    public void OnPressApply()
    {
        if (!IsShow)
            return;
        SoundSFX.Play(SFXIndex.EpisodeObjectInstall);
        Manager.ShowBuildEffect(currentMenuObjectIndex, BuildUpEffectType.Finally);
        Manager.ObjectSelectTweening(currentMenuObjectIndex, hardTween: true);
        // Stored before HideMenu, which asks IsUnbuilt whether the build button should show again.
        Manager.UpdateUserEpisodeData(currentMenuObjectIndex, lastSelectIndex);
        Manager.RefreshObjectCollider(currentMenuObjectIndex, lastSelectIndex);
        HideMenu();
    }

    public void OnPressCancel()
    {
        if (!IsShow || !Manager.episodePrefab)
            return;
        // Undoes the preview at once, without a tween; after a first build this is variant 0.
        Manager.ChangeObject(currentMenuObjectIndex, firstSelectIndex, tweening: false);
        var price = EpisodePrefab.GetProbPrice(BuildUpManager.EpisodeNo, currentMenuObjectIndex);
        AppEventManager.Instance.SendAppEventBuildProbFailed(
            BuildUpManager.EpisodeNo, currentMenuObjectIndex, price, AppEventManager.BuildFailedReason.UserCancel);
        HideMenu();
    }

    public void HideMenu()
    {
        // Cleared first, so that the buttons and toggles do nothing while the panel is still
        // sliding away.
        IsShow = false;
        if (mainCameraTween is not null)
            MoveCamera(0);
        mainCameraTween = null;
        Manager.UpdateBuildButtonState(currentMenuObjectIndex);
        Manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        // The panel and its blocker stay active until the slide has ended, or the frame would
        // vanish instead of sinking.
        SlideTo(0).OnComplete(() => ShowPanel(false));
    }

    private static Tween MoveCamera(float y)
    {
        var camera = Manager.EpisodeCamera.Node;
        // Ends a move still under way, so that two tweens never pull the camera at once.
        camera.KillTweens();
        return camera.MoveLocalY(y, CameraTime).Eased(Ease.OutSine);
    }

    private void OnToggleObject(bool changed)
    {
        if (!init || !changed || !IsShow)
            return;
        // The third toggle has index 2 and gives variant 3; with none on, FindIndex returns -1 and
        // the result is 0.
        lastSelectIndex = listToggleObject.FindIndex(toggle => toggle.IsOn) + 1;
        Manager.ChangeObject(currentMenuObjectIndex, lastSelectIndex, tweening: true);
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        Manager.ShowBuildEffect(currentMenuObjectIndex, BuildUpEffectType.Select);
    }

    private void FollowWithCamera(Vector3 place, float roomHalfHeight)
    {
        // How far the camera can leave the centre before its view passes the room's edge. With a
        // half height of 10 and a camera size of 6 it is 4, so a low place at -7 asks for -7 - 2.8
        // = -9.8 and is held at -4. Places between a fifth and four fifths of the view's height
        // leave the camera alone.
        var slack = roomHalfHeight - Manager.EpisodeCamera.Size;
        var height = Manager.EpisodeCamera.WorldToViewport(place).Y;
        if (height <= LowInView)
            mainCameraTween = MoveCamera(Math.Max(place.Y - CameraLead * slack, -slack));
        else if (height >= HighInView)
            mainCameraTween = MoveCamera(Math.Min(place.Y + CameraLead * slack, slack));
    }

    private Tween SlideTo(float y)
    {
        ObjViewMenu.KillTweens();
        return ObjViewMenu.MoveAnchoredY(y, SlideTime).Eased(Ease.OutBack);
    }

    private void ShowPanel(bool shown)
    {
        ObjViewMenu.SetActive(shown);
        ObjBlocker.SetActive(shown);
    }
}
