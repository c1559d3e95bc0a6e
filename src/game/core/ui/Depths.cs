namespace Velmora.Game.Core;

/// <summary>The depths of the first scene's cameras. A scene's own cameras lie below <see cref="TopBar"/>.</summary>
public static class Depths
{
    public const float TopBar = 1;
    public const float LobbyTutorial = 5;
    public const float Popups = 10;
    public const float TopBarOverPopups = 13;
    public const float OverlayEffects = 15;
    public const float ModalLoading = 20;
    public const float SceneChange = 30;
    public const float Toasts = 100;
}
