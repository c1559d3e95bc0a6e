/*
 * Shows a short notice of a soft coin amount that removes itself. Create hangs it in the manager's
 * PanelMessage and fills in the amount, then OnFirstFrame starts the motion and the timed removal,
 * so callers keep no reference.
 */
namespace KpBuildUp;

/// <summary>The message that floats up when the player has too few soft coins for a build.</summary>
public sealed class NeedSoftCoinMessage : Component
{
    private const float animationTime = 1;
    private const Ease easeType = Ease.OutQuad;
    private const float Rise = 110;
    private const float StartScale = 0.85f;

    private Label TextNeedCoinValue = null!;

    public static void Create(int needSoftCoin)
    {
        var message = new NeedSoftCoinMessage();
        BuildUpManager.Instance.PanelMessage.Add(message.Node);
        // Build assigns this label, so it must have run before the amount is set.
        message.TextNeedCoinValue.Text = Utils.GetCurrencyNumberString(needSoftCoin);
        SoundSFX.Play(SFXIndex.EpisodeObjectNotEnoughtCoin);
    }

    protected override void Build() => Node.With(Panel("ui/panel:dark", 440, 84, Row(10,
        Outlined("BUILD_NEED_SOFT_COIN", 34, 190).Aligned(Anchors.Right),
        Pic("icons/soft-coin", 52),
        TextNeedCoinValue = Outlined(null, 38, 120).Aligned(Anchors.Left).Tinted(Palette.Gold))));

    protected override void OnFirstFrame()
    {
        Node.MoveLocalBy(new(0, Rise, 0), animationTime).Eased(easeType);
        Node.FadeTo(0, animationTime).Eased(easeType);
        // Half the time each way: 0.85 to 1 in 0.5 seconds, then back while the fade ends.
        Node.Scaled(StartScale).ScaleTo(1, animationTime / 2).Yoyo();
        Node.Destroy(animationTime);
    }
}
