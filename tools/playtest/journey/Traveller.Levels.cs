namespace Velmora.Playtest;

public sealed partial class Traveller
{
    /// <summary>After so many losses of one level the player pays to go on, up to a few times in one play.</summary>
    private const int LossesBeforePaying = 2, MostContinues = 3;

    private const StoreProductType CoinPack = StoreProductType.Coin2;

    private static readonly TimeSpan HeartWait = TimeSpan.FromHours(1);

    private static int LevelsWon => Player.CurrentLevelNo - (Player.AllLevelCleared ? 0 : 1);

    private static bool HasHeart => Player.HeartCount > 0;

    /// <summary>Plays a level, now and then the next ones straight from the reward screen; gives the number of plays.</summary>
    private int PlayLevels(int most)
    {
        if (!HasHeart)
            WaitForHearts();
        var plays = 1;
        for (; PlayLevel() && plays < most && chance.Next(3) == 0; plays++)
        {
            game.Click("POPUP_GAME_CLEAR_NEXT");
            game.AwaitPopup(PopupType.PopupGameStart);
        }
        return plays;
    }

    private void WaitForHearts()
    {
        Tell("Waiting for hearts.");
        game.SkipTime(HeartWait);
        game.PassUntil(() => HasHeart, description: "a heart to come back");
    }

    /// <summary>Ends on the reward screen of a win, or on the offer to continue a loss.</summary>
    private bool PlayLevel()
    {
        var (level, losses, continues) = (Player.CurrentLevelNo, Player.lastLevelStreakFailCount, 0);
        game.StartLevel();
        var isWon = PlayToResult(level);
        for (; !isWon && losses >= LossesBeforePaying && continues < MostContinues; continues++)
        {
            PayToContinue();
            isWon = PlayToResult(level);
        }

        Tell($"Level {level} is {(isWon ? "won" : "lost")}{(continues > 0 ? $" after paying for {continues} x 5 moves" : "")}.");
        if (isWon && LevelsWon < level)
            throw new PlaytestException($"The win of level {level} was not counted.");
        return isWon;
    }

    private bool PlayToResult(int level)
    {
        // A video between two levels would keep the bot from the board.
        AnswerUntil(() => true, "the board");
        var (outcome, cause) = new Bot(game).PlayToResult(chance.Next());
        if (outcome == Outcome.Stall)
            throw new PlaytestException($"Level {level} stalls {cause}.");
        var result = outcome == Outcome.Won ? PopupType.PopupGameClear : PopupType.PopupGameOver;
        AnswerUntil(() => game.Popup == result, $"the result of level {level}");
        return outcome == Outcome.Won;
    }

    /// <summary>A player who is short of coins is taken to the shop, buys some, and presses again.</summary>
    private void PayToContinue()
    {
        if (Player.Coin < ServerDataTable.PRICE_COIN_CONTINUE_GAME)
        {
            game.Click("POPUP_GAME_OVER_CONTINUE");
            AnswerUntil(() => game.Popup == PopupType.PopupShopCoin, "the coin shop");
            game.Click("SHOP_MORE_OFFERS");
            game.Buy(CoinPack);
            Tell($"A test purchase brings the coins to {Player.Coin}.");
            AnswerUntil(() => game.Popup == PopupType.PopupGameOver, "the offer to continue");
        }
        game.Click("POPUP_GAME_OVER_CONTINUE");
        game.PassUntil(() => !GameMain.main.isGameResult, description: "the level to go on");
    }
}
