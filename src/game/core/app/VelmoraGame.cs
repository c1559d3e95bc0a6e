namespace Velmora.Game.Core;

/// <summary>Where a host starts the game, once the engine runs.</summary>
public static class VelmoraGame
{
    /// <summary>Loads the first scene, which goes on to the title, or to one of the designers' scenes.</summary>
    public static void Start(OutsideServices services, SceneType firstScene = SceneType.Title)
    {
        Outside.Services = services;
        SceneList.Register();
        Stage.Add(SceneFirstLoad.Template(firstScene));
    }
}
