namespace Velmora.Game.Board;

/// <summary>What the level records ask of the level editor while its scene is open.</summary>
public interface ILevelEditor
{
    /// <summary>Replaces the open level by the editor's default one.</summary>
    void MapDataReset();

    /// <summary>Opens a level, built anew from the record stores.</summary>
    void ChangeLevel(int gid);

    /// <summary>Puts back what a test play has changed on the level's boards.</summary>
    void EndTestGamePlay();
}
