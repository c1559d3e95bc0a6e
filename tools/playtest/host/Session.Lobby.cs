namespace Velmora.Playtest;

public sealed partial class Session
{
    /// <summary>The popup on top, unless it is on its way out.</summary>
    public PopupType Popup => PopupManager.Instance.CurrentPopup is { IsOpen: true } top ? top.popupType : PopupType.PopupNone;

    /// <summary>Starts the game and goes through the title to the lobby, as a player who has seen the opening story.</summary>
    /// <param name="level">The level that the player has reached; 0 keeps what the save says.</param>
    public Session ReachLobby(int level = 0, SessionOptions? options = null)
    {
        var given = options ?? Options;
        ReachTitle(given with
        {
            Prepare = () =>
            {
                foreach (var episode in (string[])["001", "002", "003"])
                    Prefs.SetBool($"{episode}-Started", false);
                if (level > 0)
                    Prefs.SetInt("LocalGid", level);
                given.Prepare?.Invoke();
            },
        });
        Click(StartButton);
        AwaitScene(SceneType.Lobby);
        return this;
    }

    public void AwaitPopup(PopupType kind) => PassUntil(() => Popup == kind, description: $"{kind}");

    /// <summary>Closes whatever popups are open, by the back key.</summary>
    public void DismissPopups()
    {
        while (Popup != PopupType.PopupNone)
        {
            var top = PopupManager.Instance.CurrentPopup;
            Back();
            PassUntil(() => !top, description: $"{top!.popupType} to close");
        }
    }

    /// <summary>Presses play in the lobby and in the start popup, and waits for the level's scene.</summary>
    public void StartLevel()
    {
        var previous = GameMain.main;
        if (Popup != PopupType.PopupGameStart)
            Click("Play");
        Click("POPUP_GAME_START_PLAY");
        PassUntil(() => GameMain.main != previous, description: "the level to load");
        AwaitScene(SceneType.Game);
    }

    /// <summary>Goes from the lobby into the player's level, or a made-up one in its place, up to its first move.</summary>
    public GameMain EnterLevel(LevelSketch? sketch = null)
    {
        sketch?.Install();
        StartLevel();
        Settle();
        return GameMain.main;
    }
}
