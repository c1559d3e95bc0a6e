namespace Velmora.Game.Board;

/// <summary>What the level records ask of the level editor while its scene is open.</summary>
public interface ILevelEditor
{
    /// <summary>Opens a level, built anew from the record stores.</summary>
    void ChangeLevel(int gid);
}
