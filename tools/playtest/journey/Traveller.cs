namespace Velmora.Playtest;

/// <summary>
/// The player of one sitting, who builds whatever the house coins pay for and otherwise plays the next level. It reads the game's
/// state to decide, but changes it only by pointer and keys.
/// </summary>
public sealed partial class Traveller(Session game, Random chance, string? record)
{
    /// <summary>How often the player looks at the screen while waiting, and for how long.</summary>
    private const float GlanceSeconds = 0.5f, PatienceSeconds = 120;

    /// <summary>So many glances without anything to answer mean that nothing more is coming.</summary>
    private const int QuietGlances = 3;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static bool IsLevelOpen => SceneControlManager.Instance.CurrentSceneType == SceneType.Game;

    /// <summary>Ends in the lobby, after that many plays or when there is nothing left to do.</summary>
    public void Play(int plays, Func<bool> isDone)
    {
        for (AwaitLobby(); !isDone(); AwaitLobby())
        {
            if (BuildUpManager.IsMissedEvent(Player.CurrentEventEpisodeNo))
                throw new PlaytestException($"Room {Player.CurrentEventEpisodeNo} ran out unfinished.");
            if (BuildUpManager.EpisodeNo != WantedRoom)
                GoToWantedRoom();
            else if (AffordableOffers is [_, ..] offers)
                Build(offers[chance.Next(offers.Length)]);
            else if (plays > 0)
                plays -= PlayLevels(plays);
            else
                return;
        }
    }

    private static void Tell(string news) => Console.WriteLine($"  {news}");

    private void AwaitLobby() => AnswerUntil(
        () => !IsLevelOpen && game.Popup == PopupType.PopupNone
            && (Session.Room.isActiveTutorial || game.Reachable("Play") is not null),
        "the lobby");

    /// <summary>Deals with whatever comes up, until the goal has held for a while.</summary>
    private void AnswerUntil(Func<bool> goal, string description)
    {
        var deadline = Clock.RealTime + PatienceSeconds;
        for (var quiet = 0; quiet < QuietGlances;)
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestException($"Never reached {description}. Shown: {string.Join(" | ", game.Texts)}");
            game.Pass(GlanceSeconds);
            var isFree = !SceneControlManager.Instance.IsLoadingScene && !Input.IsLocked;
            var hasAd = Stage.Find<StandInSheet>() is not null;
            quiet = isFree && !hasAd && goal() ? quiet + 1 : 0;
            if (hasAd)
                game.Back();
            else if (isFree && quiet == 0)
                Answer(game.Popup);
        }
    }

    private void Answer(PopupType popup)
    {
        switch (popup)
        {
            case PopupType.PopupNone:
                break;
            case PopupType.PopupEpisodeDialog:
                game.SkipScene();
                break;
            case PopupType.PopupRewardItems:
                game.Click("POPUP_REWARD_CLAIM");
                break;
            case PopupType.PopupRating:
                game.Click("POPUP_RATING_LATER");
                break;
            case PopupType.PopupEventEpisodeInfoEnter:
                Tell($"Room {Player.CurrentEventEpisodeNo} opens at level {Player.CurrentLevelNo}.");
                game.Click("EVENT_EPISODE_ENTER_BUTTON");
                break;
            case PopupType.PopupSelectEpisode:
                PickWantedRoom();
                break;
            case PopupType.PopupGameClear:
                game.Click("POPUP_GAME_CLEAR_DECORATE");
                break;
            case PopupType.PopupConnectionLost or PopupType.PopupCommonInfo or PopupType.PopupInAppPurchaseFailed:
                throw new PlaytestException($"The game reports a failure: {string.Join(" | ", game.Texts)}");
            default:
                game.Back();
                break;
        }
    }
}
