namespace KpBuildUp;

/// <summary>The picker's page of a normal episode, which is locked until the one before it is finished.</summary>
public sealed class ItemsSelectEpisode : EpisodePage
{
    public override void SetItem(int episode)
    {
        base.SetItem(episode);
        SetLocked(Player.CurrentEpisodeNo < episode);
        ObjCleared.SetActive(episode < Player.CurrentEpisodeNo || Player.AllClearedEpisode);
        if (ObjLocked.ActiveSelf)
            ShowNotice("SELECT_EPISODE_LOCKED");
    }

    public override void SetComingSoon(Picture client, Picture bg)
    {
        base.SetComingSoon(client, bg);
        SetLocked(true);
    }

    private void SetLocked(bool locked)
    {
        ObjLocked.SetActive(locked);
        ButtonEnter.Node.SetActive(!locked);
    }
}
