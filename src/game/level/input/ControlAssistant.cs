namespace Velmora.Game.Level;

/// <summary>
/// The board's input. A swap is a drag from a chip towards a side, or a tap on it and then one on its neighbour.
/// </summary>
public sealed partial class ControlAssistant : Component
{
    private const float SwipeLength = 30;
    private const float SwipeAngle = 45;

    /// <summary>How long a tapped chip waits for the tap on its neighbour.</summary>
    private const float waitingLimitTime = 1;

    public static ControlAssistant main = null!;
    public static bool EnableDiagonicSwap { get; set; }

    public Camera controlCamera = null!;

    /// <summary>The routine that reads the pointer in every frame.</summary>
    public InputEvent inputEvent = null!;

    private Chip? pressedChip;
    private Vector2 pressPoint;
    private bool firstTap;
    private float waitingTimeAfterFirstTap;

    public delegate void InputEvent();

    private static GameMain Game => GameMain.main;

    /// <summary>Whether the level would take a move now.</summary>
    public static bool AcceptsMove =>
        Game is { isPlaying: true, PauseControl: false, isConnectedPravel: false, isGameResult: false, isTurnResultEnd: true }
        && Game.CanIWait() && Game.moveCount != 0 && !Game.IsGameSuccess(true) && !Game.canBombCandyFactory
        && !PopupManager.Instance.CurrentPopup && Slot.isFirstJellyComplete;

    /// <summary>The cell under the pointer.</summary>
    public Slot? GetSlotFromTouch()
    {
        var board = BoardManager.main;
        if (!board.slotGroup)
            return null;
        var cell = (controlCamera.ScreenToWorld(Input.Pointer) - board.GetSlotPosition(0, 0)) / BoardManager.slotoffset;
        return board.GetSlot((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y));
    }

    public void ReleasePressedChip() => pressedChip = null;

    /// <summary>Acts on a drag, in pixels from where the chip was pressed: a short one is a tap.</summary>
    public void CheckSwap(Vector2 drag)
    {
        var (chip, cell) = (pressedChip, pressedChip?.Slot);
        ReleasePressedChip();
        if (!chip || !AcceptsMove)
            return;
        if (drag.Length() < SwipeLength)
        {
            if (cell is { canBeControl: false })
                return;
            pressedChip = chip;
            chip.OnClick();
        }
        else if (EnableDiagonicSwap)
            chip.Swap(Utils.allSides.MinBy(side => AngleTo(side, drag)));
        else
        {
            foreach (var side in Utils.straightSides)
                if (cell && AngleTo(side, drag) <= SwipeAngle && cell[side] is null or { canBeControl: true })
                    chip.Swap(side);
        }
    }

    protected override void OnCreate()
    {
        main = this;
        inputEvent = ReadPointer;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || !Game)
            return;
        if (!Game.isGameResult)
            inputEvent();
        if (firstTap && Game.isPlaying && (waitingTimeAfterFirstTap += Clock.Delta) > waitingLimitTime)
        {
            firstTap = false;
            ReleasePressedChip();
        }
    }

    private static float AngleTo(Side side, Vector2 drag) =>
        Math.Abs(float.Ieee754Remainder(drag.Angle() - BoardManager.Offset(side).AsVector2().Angle(), 360));

    private void ReadPointer()
    {
        if (Input.WasPressed(Key.MouseLeft) && !Press())
            return;
        if (!pressedChip || !Input.IsHeld(Key.MouseLeft))
            return;

        var cell = GetSlotFromTouch();
        if (!cell || cell.block)
            AnimationAssistant.main.ShakeChip(pressedChip);
        if (cell)
            CheckSwap(Input.Pointer - pressPoint);
        else
            ReleasePressedChip();
    }

    /// <summary>Handles the button going down, and tells whether that starts a new gesture.</summary>
    private bool Press()
    {
        if (GetSlotFromTouch() is not { } cell || (pressedChip && !cell.GetChip()))
            return false;
        if (pressedChip?.Slot is { } first && Array.Exists(Utils.straightSides, side => first[side] == cell))
        {
            CheckSwap(Input.Pointer - pressPoint);
            return false;
        }
        (pressedChip, pressPoint, waitingTimeAfterFirstTap) = (cell.GetChip(), Input.Pointer, 0);
        firstTap = pressedChip;
        return true;
    }
}
