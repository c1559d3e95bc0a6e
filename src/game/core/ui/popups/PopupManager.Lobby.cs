namespace Velmora.Game.Core;

public sealed partial class PopupManager
{
    private const int LeastPopupsAtLobby = 2;

    private readonly List<Popup> listPriorityPopupAtLobby = [];

    /// <summary>Ends the lobby's entry: the important popups stay, others fill up to two, and the top one is shown.</summary>
    public void ShowArrangedPopupAtLobby()
    {
        var queued = listPriorityPopupAtLobby.Where(popup => popup).OrderBy(popup => popup.PriorityAtLobby).ToList();
        listPriorityPopupAtLobby.Clear();
        if (queued.Count == 0)
            return;
        var room = LeastPopupsAtLobby - queued.Count(popup => popup.ImportantPriorityAtLobby);
        foreach (var surplus in queued.Where(popup => !popup.ImportantPriorityAtLobby).Skip(room))
            surplus.Node.DestroyNow();
        listOpenedPopupObject.RemoveAll(popup => !popup);
        CurrentPopup?.MainView.SetActive(true);
    }
}
