/*
 * Builds the window that confirms leaving a level: the leave button goes to OnEventOK, while the
 * stay button and the dialog's own close go to OnEventClose. Build makes the parts, and
 * OnFirstFrame then picks the text and shows the streak box only if a streak is at risk.
 */
namespace Velmora.Game.Screens;

/// <summary>Asks before a level is left, and says what leaving costs.</summary>
public sealed class PopupGameQuit : Popup
{
    private Node ObjWinningStreakItem = null!;
    private Label TextDesc = null!;
    private SeasonNote TextSeasonEventInfo = null!;

    protected override void Build() => Node.Add(MainView = Dialog(Title("POPUP_GAME_QUIT_TITLE"), OnEventClose,
        Well(Row(30, Pic("levelpopups/broken-heart"),
            ObjWinningStreakItem = StreakBox.Holding(PlayerDataManager.Instance.winningStreakCount)))
            .AtLeast(500),
        TextDesc = Body(null, 500, 76),
        Row(14, TextButton(Tone.Coral, "POPUP_GAME_QUIT_LEAVE", OnEventOK, 210),
            GreenButton("POPUP_GAME_QUIT_STAY", OnEventClose, 276)),
        TextSeasonEventInfo = new()));

    protected override void OnFirstFrame()
    {
        // A streak counts only while its event is on: with 2 wins but no event, the plain text is
        // shown.
        var losesStreak = PlayerDataManager.Instance is { winningStreakCount: > 0 } player && player.IsEnableWinningStreakEvent();
        ObjWinningStreakItem.SetActive(losesStreak);
        LocalizingStringManager.Instance.SetLangValue(TextDesc,
            losesStreak ? "WINNING_STREAK_EVENT_QUIT_DESC" : "POPUP_GAME_QUIT_DESC");
        if (SeasonNote.IsPrizeAtStake)
            TextSeasonEventInfo.Show("SEASONAL_EVENT_GAME_GIVE_UP_DESC");
    }
}
