/*
 * Maps scene names to factories, each making a new root when Scenes loads that name.
 * VelmoraGame.Start calls Register before it adds the first scene.
 */
namespace Velmora.Game.Core;

/// <summary>The template of each scene that is loaded on top of the first one.</summary>
public static class SceneList
{
    public static void Register()
    {
        Scenes.Register("Title", () => new SceneTitle(TitleTheme.Everyday).Node);
        Scenes.Register("TitleHalloween", () => new SceneTitle(TitleTheme.Halloween).Node);
        Scenes.Register("Title_1stHappyAnniversary", () => new SceneTitle(TitleTheme.Anniversary).Node);
        Scenes.Register("Lobby", () => new SceneLobby().Node);
        Scenes.Register("GamePool", SceneGamePool.Template);
        Scenes.Register("Game", () => new SceneGame().Node);
        // SceneFirstLoad loads the tools by SceneType.ToString(), so these two names must match
        // the enum.
        Scenes.Register("MapTool", () => new SceneMapTool().Node);
        Scenes.Register("LevelTestTool", () => new SceneLevelTestToolStart().Node);
    }
}
