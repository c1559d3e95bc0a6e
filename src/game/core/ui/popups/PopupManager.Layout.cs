namespace Velmora.Game.Core;

public sealed partial class PopupManager
{
    private Node ObjBackBlocking = null!;

    public Canvas popupCanvas { get; private set; } = null!;

    public Camera PopupCamera => popupCanvas.Camera;

    /// <summary>The parent of all popups and banners.</summary>
    public Node ParentPopupGroup { get; private set; } = null!;

    /// <summary>The privacy panel, which lies over every popup and is off until the options ask for it.</summary>
    public Node PopupPP { get; private set; } = null!;

    protected override void Build() => Node.With(
        m_PopupList = new PopupList(),
        popupCanvas = Canvas.Create("Popups", Depths.Popups).With(
            ParentPopupGroup = Group(ObjBackBlocking = Backdrop()).Stretched(),
            PopupPP = PopupPrivacyPolicy.Create()));

    private Node Backdrop() =>
        new Button(OnPressBlocker).Named("Backdrop").Stretched().And(new Fill(Color.Black)).Faded(0).Hidden().Node;
}
