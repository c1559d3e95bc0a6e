namespace Velmora.Game.Screens;

/// <summary>The shapes of the window that the board mask leaves open.</summary>
public enum GameCameraMaskingType { Pravel, Digging }
