namespace Velmora.Game.Core;

/// <summary>The kinds of scene root.</summary>
public enum SceneType { None = -1, FirstLoad, Title, Lobby, Game, MapTool, LevelTestTool }
