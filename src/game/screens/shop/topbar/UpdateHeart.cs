/*
 * Keeps the heart widget in step with the player's data and shakes its icon on request.
 * OnLateFrame compares the current state with the one last drawn and calls Show only on a
 * difference.
 */
namespace Velmora.Game.Screens;

/// <summary>The top bar's hearts, with the time until the next one or until the unlimited ones end.</summary>
public sealed partial class UpdateHeart : Component
{
    private const float ShakeTime = 2;
    private const float ShakeStrength = 5;
    private const int ShakeVibrato = 7;
    private const float ShakeRandomness = 63;

    private Tween? tweenerHeart;
    private Vector3 baseHeartImageLocalPosition;
    /// <summary>
    /// Null until the first draw, which differs from every state and so forces that draw.
    /// </summary>
    private (bool Unlimited, int Hearts, int Seconds)? shown;

    public void ShakeStartIcon()
    {
        // Ends a running shake first, so that two tweens never move the icon at once.
        ShakeStopIcon();
        tweenerHeart = TweenHeartImage.Shake(ShakeTime, ShakeStrength, ShakeVibrato, ShakeRandomness).Eased(Ease.OutQuad).Yoyo();
    }

    public void ShakeStopIcon()
    {
        tweenerHeart?.Kill();
        // A killed shake leaves the icon wherever it was, so it is put back at the position
        // OnCreate stored.
        TweenHeartImage.LocalPosition = baseHeartImageLocalPosition;
    }

    protected override void OnCreate() => baseHeartImageLocalPosition = TweenHeartImage.LocalPosition;

    protected override void OnLateFrame()
    {
        var player = PlayerDataManager.Instance;
        var unlimited = player.IsUnlimitHeart();
        // Whole seconds keep the label from being rebuilt each frame: 59.9 and 59.2 both count as
        // 59.
        var seconds = unlimited ? (int)(player.UnlimitHeartEndDateTime - Clock.Now).TotalSeconds : player.GetHeartRemainTimeSec();
        if (shown != (unlimited, player.HeartCount, seconds))
            Show(unlimited, player.HeartCount, seconds);
    }

    private void Show(bool unlimited, int hearts, int seconds)
    {
        shown = (unlimited, hearts, seconds);
        ObjUnlimitHeart.SetActive(unlimited);
        ObjHeartPlusButton.SetActive(!unlimited && hearts == 0);
        TextHeartCount.Node.SetActive(!unlimited);
        TextHeartCount.Text = hearts.ToString();
        // Unlimited hearts show their remaining time even when the count is at its maximum.
        TextHeartRefillTime.Text = !unlimited && hearts == PlayerDataManager.MaxHeartCount
            ? LocalizingStringManager.Instance.GetLangValue("HEART_FULL")
            : Utils.ConvertToTimeFormatString(seconds, simple: true);
    }
}
