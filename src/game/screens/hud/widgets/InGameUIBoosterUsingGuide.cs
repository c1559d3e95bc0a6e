/*
 * Keeps a list of booster buttons and limits input to one of them while the guide is up. Buttons
 * have to be registered first, and their order of registration gives the index that
 * TurnOnOnlyOneBoosterUI takes. Enabling the guide hides their count badges and fits its height;
 * disabling it makes the buttons usable again and brings the badges back.
 */
namespace Velmora.Game.Screens;

/// <summary>An overlay that teaches one booster: it rings that booster's button and shuts the others.</summary>
public sealed class InGameUIBoosterUsingGuide : Component
{
    private const string CountBadge = "Button_number";
    private const float TextNudge = 0.001f;

    public readonly Dictionary<Booster.BoosterType, Picture> SpriteBoosterIcon = [];
    public required Node bg, circle, boardTopLocalPositionAboutGuide;
    public required Image boosterIcon, boosterIconShadow;
    public required Label textGuide;

    private readonly List<Button> boosterButtons = [];
    private int tempDir = 1;

    private bool registComplete => boosterButtons.Count > 0;

    public void RegistBoosterButton(Button button) => boosterButtons.Add(button);

    /// <summary>
    /// The index must lie within the registered buttons; with none registered, the lookup throws.
    /// </summary>
    public void TurnOnOnlyOneBoosterUI(int index)
    {
        SetIconOn();
        // Successive calls move the text by +0.001 and then -0.001, so its position changes each
        // time without drifting.
        textGuide.Node.LocalPosition += new Vector3(TextNudge * tempDir, 0, 0);
        tempDir = -tempDir;
        foreach (var button in boosterButtons)
            button.Interactable = button == boosterButtons[index];
        circle.Position = boosterButtons[index].Node.Position;
    }

    public void SetIconImage(Booster.BoosterType type)
    {
        // A type without a picture leaves the previous icon and its size in place.
        if (!SpriteBoosterIcon.TryGetValue(type, out var picture))
            return;
        boosterIcon.Picture = boosterIconShadow.Picture = picture;
        boosterIcon.SetNativeSize();
        boosterIconShadow.SetNativeSize();
    }

    public void SetIconOn() => boosterIcon.Enabled = boosterIconShadow.Enabled = true;

    public void SetIconOff() => boosterIcon.Enabled = boosterIconShadow.Enabled = false;

    public void SetBackGroundOn() => bg.SetActive(true);

    public void SetBackGroundOff() => bg.SetActive(false);

    protected override void OnEnable()
    {
        if (!registComplete)
            return;
        boosterButtons.ForEach(button => button.Node.Find(CountBadge)?.SetActive(false));
        // The height is the marker's distance from its parent's origin, whichever side it is on: a
        // local Y of -300 gives 300.
        Node.Size = Node.Size with { Y = Math.Abs(boardTopLocalPositionAboutGuide.LocalPosition.Y) };
    }

    protected override void OnDisable()
    {
        foreach (var button in boosterButtons)
        {
            button.Interactable = true;
            // The badge stays hidden only on a button with a BoosterShuffle whose booster count is
            // 0; a button without that component gets its badge back regardless.
            if (button.Get<BoosterShuffle>() is not { } shuffle
                || PlayerDataManager.Instance.BoosterCount[(int)shuffle.boosterType] != 0)
                button.Node.Find(CountBadge)?.SetActive(true);
        }
    }
}
