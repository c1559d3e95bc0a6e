/*
 * Compares the room before and after on a canvas of its own, above the replay. Each of the two
 * passes shows the debris close up, then wipes to a snapshot of the finished room. At the end the
 * view pulls back and OpenPopupSelectEpisode removes the whole node, this canvas included.
 */
namespace KpBuildUp;

public sealed partial class AnimateEpisodeEnding
{
    private const float WipeTime = 1.3f;
    private const float LookTime = 1.6f;
    private const float CloseUpScale = 1.5f;
    private const float CloseUpPan = 200;

    /// <summary>Another ending, not in use: it wipes from the debris to the finished room, twice, and pulls back.</summary>
    public IEnumerator<Wait> DoStep2CameraTransition(EpisodePrefab room)
    {
        var width = room.GetHalfWidthByDataType();
        var ImageFrom = new Image(room.removeImage) { KeepAspect = true }.Stretched();
        // Takes the finished room in the screen's proportions, so that it fills the stretched
        // image undistorted.
        var ImageTo = new Image(Manager.EpisodeCamera.Snapshot(width, width * Screen.Height / Screen.Width)).Stretched();
        var wipe = new LineWipe { Angle = 120, Smoothness = 0.2f }.Stretched();
        var ObjStep2 = Canvas.Create("Step2", BuildUpManager.CinematicDepth).With(ImageFrom, ImageTo, wipe);
        ObjStep2.Camera.Background = Color.Black;
        ObjStep1.SetActive(false);
        Node.With(ObjStep2);

        foreach (var side in new[] { -1, 1 })
        {
            // Both pictures pan alike, from 200 to one side back to the middle, over 1.6 + 1.3 =
            // 2.9 seconds, which covers the look and the wipe; so they stay aligned while one
            // replaces the other.
            foreach (var image in new[] { ImageFrom, ImageTo })
                image.Scaled(CloseUpScale).At(side * CloseUpPan, 0).Node.MoveAnchoredX(0, LookTime + WipeTime).Eased(Ease.Linear);
            ImageTo.Enabled = false;
            yield return Wait.Seconds(LookTime);
            yield return DoTransition();
        }
        yield return ImageTo.Node.ScaleTo(1, LookTime);
        yield return Wait.Seconds(LookTime);
        OpenPopupSelectEpisode();

        Tween DoTransition()
        {
            // The snapshot must hold the debris, so it is taken before the finished room is
            // switched on beneath the wipe.
            var before = ObjStep2.Camera.Snapshot(Screen.Width, Screen.Height);
            ImageTo.Enabled = true;
            return wipe.Play(before, WipeTime);
        }
    }
}
