namespace Velmora.Game.Screens;

// While a dig level scrolls, the background is drawn once more over all but the board, which hides the lines that come and go.
public sealed partial class CPanelGameUI
{
    /// <summary>World units from the middle of the board to the edge of the dig mask's window.</summary>
    public const float MaskBoardOffsetValue = 312;

    /// <summary>Makes the mask, opaque all round the board, and keeps it in the shell.</summary>
    public Picture InitGameCameraMasking(GameCameraMaskingType type)
    {
        var (min, max) = type switch
        {
            GameCameraMaskingType.Digging => DigWindow(),
            GameCameraMaskingType.Pravel => SquareWindow(),
            _ => default,
        };
        return UIManager.Instance.spriteBGMaskPortrait = Picture.FromPixels("board mask", Screen.Width, Screen.Height,
            (x, y) => x >= min.X && x <= max.X && y >= min.Y && y <= max.Y ? Color.Clear : Color.White);
    }

    public void EnableGameCameraMasking(GameCameraMaskingType type)
    {
        var background = GameMain.main.ImageBG;
        (ImageGameMaskBG.Picture, ImageGameMaskBG.Color) = (background.Picture, background.Color);
        ImageBGMask.Shape = UIManager.Instance.spriteBGMaskPortrait ?? InitGameCameraMasking(type);
        ObjBGMask.SetActive(true);
    }

    public void DisableGameCameraMasking()
    {
        ObjBGMask.SetActive(false);
        ImageGameMaskBG.Picture = null;
    }

    private static (Vector2 Min, Vector2 Max) DigWindow()
    {
        var (camera, centre) = (Camera.Main!, BoardManager.main.slotGroup.Position);
        return (camera.WorldToScreen(centre - new Vector3(MaskBoardOffsetValue)),
            camera.WorldToScreen(centre + new Vector3(MaskBoardOffsetValue - 1)));
    }

    /// <summary>The screen's full width between the board markers, or on a wide screen its full height round the board.</summary>
    private (Vector2 Min, Vector2 Max) SquareWindow()
    {
        var screen = Screen.Size;
        if (screen.X < screen.Y)
        {
            var hud = GameMain.main.UIGameCamera;
            return (hud.WorldToScreen(varPortrait.AnchorBoardPositionBottom.Position) with { X = 0 },
                hud.WorldToScreen(varPortrait.AnchorBoardPositionTop.Position) with { X = screen.X });
        }

        var left = Camera.Main!.WorldToScreen(BoardManager.main.slotGroup.Position).X - screen.Y / 2;
        return (new(left, 0), new(left + screen.Y, screen.Y));
    }
}
