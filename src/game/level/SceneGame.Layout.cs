namespace Velmora.Game.Level;

// From back to front: the room, the board, the HUD, and the effects, which fly over the HUD to reach its goals.
public sealed partial class SceneGame
{
    private const float BackgroundDepth = -1, HudDepth = 0.5f, EffectDepth = 0.8f;

    /// <summary>Where the board's builder puts the middle of a full board.</summary>
    private const float BoardCentreX = 35;

    private readonly Camera mainCamera = new();

    protected override void Build()
    {
        var background = new Image("level/harbour") { Color = Color.Hex(0xd8d0e8) }.Sized(Screen.Width, Screen.Height);
        var effectCamera = new Camera(GameMain.EffectLayer, EffectDepth);
        var hud = Canvas.Create(GameMain.HudLayer, HudDepth).With(CPanelGameUI.Template());
        Node.With(
            Canvas.Create("GameBackground", BackgroundDepth).With(background),
            mainCamera.At(BoardCentreX, 0).With(effectCamera),
            new ContentAssistant(),
            new BoardManager(),
            new GameMain { UIGameCamera = hud.Camera, GameEffectCamera = effectCamera, ImageBG = background },
            new ControlAssistant { controlCamera = mainCamera },
            new AnimationAssistant(),
            new AnimationController(),
            hud);
    }
}
