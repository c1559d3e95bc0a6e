/*
 * Builds the heart widget and opens the heart shop when it is pressed. The fields assigned here
 * are what the rest of UpdateHeart shakes, switches and fills in, so Build has to run before
 * OnCreate and the first OnLateFrame.
 */
namespace Velmora.Game.Screens;

public sealed partial class UpdateHeart
{
    private Node TweenHeartImage = null!, ObjUnlimitHeart = null!, ObjHeartPlusButton = null!;
    private Label TextHeartCount = null!, TextHeartRefillTime = null!;

    protected override void Build()
    {
        // The unlimited mark and the count are children of the heart icon, so they move with it
        // when it shakes.
        var pill = TopBarLook.Pill(
            TextHeartRefillTime = TopBarLook.Number().At(6, 2),
            ObjHeartPlusButton = TopBarLook.Plus().Node,
            TweenHeartImage = TopBarLook.Icon("icons/heart").With(
                ObjUnlimitHeart = Pic("icons/heart-unlimited").Node,
                TextHeartCount = Outlined(null, 28, 44, tone: Tone.Coral).At(0, 3)).Node);
        Node.Size = pill.Node.Size;
        Node.With(Pressable(pill, OnPress).Named("TopBarHearts"));
    }

    private static void OnPress()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        UIManager.Instance.OnPressHeartShop();
    }
}
