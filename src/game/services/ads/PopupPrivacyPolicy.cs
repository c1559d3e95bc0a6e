/*
 * Shows the privacy text with buttons for the policy page and the consent form. Activating the
 * node places the dialog at its start position, and Close slides it away before switching the node
 * off, so the same panel can be opened again.
 */
using Darvo.Consent;

namespace Velmora.Game.Services;

/// <summary>The privacy panel: the policy page and, where consent applies, its form. Shown by activating its node.</summary>
public sealed class PopupPrivacyPolicy : Component
{
    private const float SlideSeconds = 0.6f;
    private const float ButtonsWidth = 340;

    private static readonly Vector3 _startPos = new(0, 50, 0), _endPos = new(0, -900, 0);

    private Node _main = null!;
    private Button _btnGDPR = null!;
    /// <summary>
    /// True while the dialog slides out, so that further presses on the backdrop or the close
    /// button start no second slide.
    /// </summary>
    private bool _isTween;

    /// <summary>The panel, switched off.</summary>
    public static Node Create() => new PopupPrivacyPolicy().Hidden().Node;

    protected override void Build() => Node.With(
        new Button(Close).Sized(Screen.Width, Screen.Height).And(new Fill(Color.Hex(0x1d0c38, 0.88f))).Named("Backdrop"),
        Group(_main = Dialog(Title("PRIVACY_TITLE"), Close,
            Row(20, Pic("options/privacy", 96), Body("PRIVACY_TEXT", 300).Aligned(Anchors.Left)),
            Column(14,
                TextButton(Tone.Blue, "PRIVACY_POLICY", OpenPolicy, ButtonsWidth).Named("Btn_CheckPP"),
                _btnGDPR = TextButton(Tone.Plum, "PRIVACY_CONSENT", ShowConsentForm, ButtonsWidth).Named("Btn_GDPR"))
                .Named("ButtonGroup")).Named("PanelBack")).Named("Popup"));

    /// <summary>
    /// Checked once at creation; a status of Unknown or NotRequired hides the consent button.
    /// </summary>
    protected override void OnCreate() =>
        _btnGDPR.Node.SetActive(Outside.Services.Consent.Status is ConsentStatus.Required or ConsentStatus.Obtained);

    /// <summary>
    /// Close leaves the dialog at _endPos, so without this reset a reopened panel would be out of
    /// place.
    /// </summary>
    protected override void OnEnable() => _main.LocalPosition = _startPos;

    public void Close()
    {
        if (_isTween)
            return;
        _isTween = true;
        _main.MoveLocalTo(_endPos, SlideSeconds).Eased(Ease.OutExpo).OnComplete(() =>
        {
            _isTween = false;
            Node.SetActive(false);
        });
    }

    private static void OpenPolicy() => Outside.Services.Browser.Open(Settings.Text("privacy.policyUrl"));

    /// <summary>
    /// Loads the form directly instead of through the if-required check, so a player whose consent
    /// is already Obtained can see it again.
    /// </summary>
    private static void ShowConsentForm() => ConsentManager.LoadAndShowConsentForm(onDismissed: _ => { });
}
