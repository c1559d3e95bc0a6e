/*
 * Puts the talker's portrait into the holder for its side, sets the name, and slides the holder in
 * when the speaker or the side has changed. SetUpSpeaker runs once for each line, from TypeLine. A
 * portrait is kept after its first use and moved between holders, and cachedLastChar remembers
 * which holder must slide out later.
 */
namespace KpBuildUp;

public sealed partial class PopupDialog
{
    private const float ClientDrop = 150;
    private const float BreathDepth = 0.015f;

    private Node? ObjMainChar1, ObjMainChar2;
    private Image? ObjClient;

    /// <summary>The holder on screen.</summary>
    private PortraitHolder? cachedLastChar;

    // However the popup goes, its characters must not go with it.
    protected override void OnDestroy()
    {
        GamePools.PoolChar?.Despawn(ObjMainChar1);
        GamePools.PoolChar?.Despawn(ObjMainChar2);
    }

    private void SetUpSpeaker(bool sameSpeaker)
    {
        // The placing runs even when the same holder stays, since the name, expression or client
        // picture may differ on this line.
        var holder = currentDialogData.talker switch
        {
            "MAIN_1" => PlaceMainChar(1, ref ObjMainChar1, IsSpeakerLeft ? PosMainChar1Left : PosMainChar1Right),
            "MAIN_2" => PlaceMainChar(2, ref ObjMainChar2, IsSpeakerLeft ? PosMainChar2Left : PosMainChar2Right),
            _ => PlaceClient(IsSpeakerLeft ? PosClientLeft : PosClientRight),
        };
        // A speaker who keeps the floor but changes sides needs the other holder on screen.
        if (sameSpeaker && holder == cachedLastChar)
            return;
        // PlayNextLine slides the old holder out only when the talker changes, so on a change of
        // side it is hidden here at once.
        if (sameSpeaker)
            cachedLastChar?.Node.SetActive(false);
        cachedLastChar = holder;
        holder.SlideIn();
    }

    private PortraitHolder PlaceMainChar(int charNo, ref Node? view, PortraitHolder holder)
    {
        LocalizingStringManager.Instance.SetLangValue(charNameText, $"MAIN_CHAR_NAME_{charNo}");
        // If no character could be spawned the field stays null, and the next line of this talker
        // tries again.
        view ??= UIManager.Instance.GetSpawnedMainChar(charNo);
        if (view is not null)
            holder.Node.Add(view).At(0, 0).Scaled(1);
        UIManager.Instance.SetMainCharAnimation(charNo, view?.GetInChildren<Animator>(), currentDialogData.expression);
        return holder;
    }

    private PortraitHolder PlaceClient(PortraitHolder holder)
    {
        var episode = BuildUpManager.EpisodeRow(BuildUpManager.EpisodeNo);
        var (name, client) = currentDialogData.talker switch
        {
            "CLIENT" => (episode?.client_name, 0),
            "CLIENT_1" => (episode?.client_1, 1),
            "CLIENT_2" => (episode?.client_2, 2),
            _ => (null, 0),
        };
        // An unknown talker or a missing episode row gives null, which leaves the previous name on
        // screen.
        charNameText.Text = name ?? charNameText.Text;

        ObjClient ??= NewClient();
        ObjClient.Picture = Manager.ClientPicture(client);
        // Without a picture the division yields null, so the node gets a zero size.
        ObjClient.Node.Size = ObjClient.Picture?.Size / EpisodeFiles.ImageDensity ?? Vector2.Zero;
        holder.Node.Add(ObjClient.At(0, -ClientDrop).Node);
        return holder;
    }

    private static Image NewClient()
    {
        var client = new Image().Named("client").Pivoted(Anchors.Bottom);
        // The height shrinks to 1 - 0.015 = 0.985 and swings back. With the pivot at the bottom,
        // the figure's lower edge stays put.
        client.Node.ScaleTo(new Vector2(1, 1 - BreathDepth), 1).Eased(Ease.InQuad).Yoyo();
        return client;
    }
}
