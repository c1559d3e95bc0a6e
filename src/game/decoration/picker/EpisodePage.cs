/*
 * Fills a page for one episode and carries out a press on its button. SetItem sets the number, the
 * button's label, the texts and the pictures, and subclasses add their locked, cleared or missed
 * state on top. A press closes the picker if the room is already on screen, enters a shipped
 * episode at once, or starts CheckBundle, which downloads or loads the bundle. Entering goes
 * through Enter, which closes the picker before it hands the bundle to BuildUpManager.
 */
namespace KpBuildUp;

/// <summary>A page of the picker: an episode's pictures and story, and the button that downloads or enters it.</summary>
public abstract partial class EpisodePage : Component
{
    private const string EnterText = "SELECT_EPISODE_BUTTON_ENTER";
    private const string DownloadText = "BUTTON_DOWNLOAD";
    private const float KoreanTextLift = 4;

    private Routine? bundleCheck;

    public int episodeNo { get; private set; }

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    private static LocalizingStringManager Texts => LocalizingStringManager.Instance;

    private bool IsCached => BuildUpManager.Abm.IsVersionCached(BuildUpManager.GetEpisodeBundleName(episodeNo));

    public virtual void SetItem(int episode)
    {
        episodeNo = episode;
        // The lift is added to the present position, so it counts on SetItem running once for a
        // page, as the picker does it.
        if (Device.Language == "kr")
            ButtonText.Node.AnchoredPosition += new Vector2(0, KoreanTextLift);
        // IsCached is asked only for an episode that is not shipped, and only once Abm is
        // initialized; until then the label reads as for entering.
        var needsDownload = !BuildUpManager.IsShipped(episode) && BuildUpManager.Abm.Initialized && !IsCached;
        Texts.SetLangValue(ButtonText, needsDownload ? DownloadText : EnterText);
        if (BuildUpManager.EpisodeRow(episode) is not { } row)
            return;
        TextTitle.Text = row.GetLocalizedTitle();
        TextDesc.Text = row.GetLocalizedDesc();
        Portrait.Show(episode);
    }

    public virtual void SetComingSoon(Picture client, Picture bg)
    {
        Texts.SetFont(TextTitle);
        TextTitle.Text = "Coming Soon";
        Texts.SetLangValue(TextDesc, "EPISODE_UPDATE_TEXT");
        (Portrait.ImageChar.Picture, Portrait.ImageBG.Picture) = (client, bg);
        ButtonEnter.Node.SetActive(false);
    }

    public void OnPressEnter()
    {
        Utils.CrashReportLog("SelectEpisodeMenu : " + episodeNo);
        // The number alone is not enough: the room must also be loaded for closing the picker to
        // reveal it.
        if (episodeNo == BuildUpManager.EpisodeNo && BuildUpManager.Instance.episodePrefab)
            ClosePicker();
        else if (BuildUpManager.IsShipped(episodeNo))
            Enter(EpisodeBundle.LoadShipped(BuildUpManager.GetEpisodeBundleName(episodeNo)));
        else if (bundleCheck is not { IsDone: false })
            bundleCheck = Node.GetInParents<Popup>()!.Run(CheckBundle());
    }

    /// <summary>
    /// Shows progress only for a bundle that was not cached: a Progress of 0.429 gives 42%. A fresh
    /// download does not enter the room; it turns the label to the enter text, and the next press,
    /// finding the bundle cached, goes in. That is why wasCached is read before the request starts.
    /// </summary>
    private IEnumerator<Wait> CheckBundle()
    {
        var wasCached = IsCached;
        var request = BuildUpManager.RequestBundle(episodeNo);
        while (!request.IsDone)
        {
            if (!wasCached)
                ButtonText.Text = $"{(int)(request.Progress * 100)}%";
            yield return Wait.NextStep;
        }
        Texts.SetLangValue(ButtonText, request.Failed ? DownloadText : EnterText);
        if (request.Failed)
            BuildUpManager.OpenConnectionLost();
        else if (wasCached && !BuildUpManager.IsMissedEvent(episodeNo))
            Enter(request.Bundle);
    }

    /// <summary>
    /// A null bundle leaves PlayingEpisodeNo as it was, yet is still passed on to ShowBundle.
    /// </summary>
    private void Enter(EpisodeBundle? bundle)
    {
        ClosePicker();
        if (bundle is not null)
            Player.PlayingEpisodeNo = episodeNo;
        BuildUpManager.Instance.ShowBundle(episodeNo, bundle);
    }

    private void ClosePicker() => PopupManager.Instance.Close(Node.GetInParents<Popup>());
}
