/*
 * Catches states that may pass for a moment but are wrong if they last. Check calls CheckOrder
 * only when CanPlay finds the player free to act, and hands it the steps since the previous check.
 * Each row of the table pairs a message with a test, and the counter at the same index adds up how
 * long that test has kept coming true. Require throws once a counter reaches the limit.
 */
namespace Velmora.Playtest;

// What an interrupted popup, fly-in or scene change could leave behind without stopping the game.
public sealed partial class Watch
{
    /// <summary>The time of play in which whatever is still under way has put things back.</summary>
    private const int DisorderLimit = 6 * Clock.StepsPerSecond;

    /// <summary>
    /// Holds is true while the fault is present, the reverse of what Require expects. The popup
    /// test need not look at the stack, since CanPlay has already required Popup to be PopupNone.
    /// </summary>
    private static readonly (string Breach, Func<bool> Holds)[] Disorders =
    [
        ("Time runs at the wrong speed", () => Clock.Scale != 1),
        ("Two scenes are on the stage", () => Stage.FindAll<SceneClass>().Count(scene => scene is not SceneFirstLoad) > 1),
        ("A popup shows that is not on the stack", () => Stage.Find<Popup>()),
        ("A counter stays held", () =>
            InLobby && (UIManager.holdOnUpdateCoin || UIManager.holdOnUpdateSoftCoin || UIManager.holdOnUpdateSeasonEventCoin)),
        ("The lobby has no top bar", () => InLobby && !UIManager.Instance.IsActiveCoinCurrencyMenuLayer),
        ("The top bar stays over the popups", () => InLobby && UIManager.Instance.IsCoinCurrencyMenuLayerOverPopup),
        ("The top bar stays over the level", () => Scene == SceneType.Game && UIManager.Instance.IsActiveCoinCurrencyMenuLayer),
        ("The coin button stays dead", () => InLobby && Stage.Find<ButtonActiveGameobject>() is { Interactable: false }),
        ("The lobby has no room", () => InLobby && !Session.Room.episodePrefab),
        ("The room is not the one in play", () => InLobby && BuildUpManager.EpisodeNo != Player.PlayingEpisodeNo),
        ("An event room outlasts its event", () => InLobby && BuildUpManager.IsMissedEvent(BuildUpManager.EpisodeNo)),
        ("An unfinished room offers nothing to build", () =>
            InLobby && Session.Room.episodePrefab && !BuildUpManager.IsEpisodeEnded(BuildUpManager.EpisodeNo)
            && !Session.Room.OfferedButtons.Any(button => button.Node.IsActive)),
        ("No cell holds a chip on the settled board", () =>
            Scene == SceneType.Game && Stage.FindAll<Chip>().Exists(chip => chip.parentSlot?.chip != chip)),
    ];

    private readonly long[] stepsInDisorder = new long[Disorders.Length];

    private static bool InLobby => Scene == SceneType.Lobby;

    private void CheckOrder(long steps)
    {
        foreach (var (index, (breach, holds)) in Disorders.Index())
        {
            // One clean check clears the count. A stretch in which the player can't act only
            // freezes it, because CheckOrder isn't called then.
            stepsInDisorder[index] = holds() ? stepsInDisorder[index] + steps : 0;
            Require(stepsInDisorder[index] < DisorderLimit, $"{breach}, in {Scene}.");
        }
    }
}
