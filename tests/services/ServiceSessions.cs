namespace Velmora.Tests;

internal static class ServiceSessions
{
    /// <summary>Starts the game and waits on the title until the tables and the first ads have loaded.</summary>
    public static void ReachTitle(this Session game, SessionOptions? options = null)
    {
        game.Start(options);
        game.PassUntil(() => SceneControlManager.Existing?.CurrentSceneType == SceneType.Title);
        game.Pass(HouseVideoFormat.LoadSeconds + 1);
    }

    public static BrokenServices ReachTitleWithBrokenServices(this Session game)
    {
        var broken = new BrokenServices();
        game.ReachTitle(new() { Services = broken.InPlaceOf });
        return broken;
    }
}
