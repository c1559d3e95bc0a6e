/*
 * Looks up and marks the target cell on the first frame, then hands over a resting chip whenever
 * the target is empty, this cell has no block and the delay has passed.
 */
namespace Velmora.Game.Board;

/// <summary>Sends each chip that comes to rest on its cell to another cell.</summary>
public sealed class SlotTeleport : Component
{
    private const float delay = 0.15f;
    private const int IdsPerRow = 12;

    public int targetID;

    private Slot slot = null!;
    private Slot? target;
    /// <summary>
    /// Starts far enough back that the first chip need not wait out the delay.
    /// </summary>
    private float lastTime = -10;

    /// <summary>
    /// Ids count from 1 along rows of 12, so 14 gives (1, 1).
    /// </summary>
    public static BoardPosition ConvertIDtoPosition(int id) => new((id - 1) % IdsPerRow, (id - 1) / IdsPerRow);

    public void Initialize()
    {
        var (x, y) = ConvertIDtoPosition(targetID);
        target = BoardManager.main.GetSlot(x, y);
        target?.teleportTarget = true;
    }

    protected override void OnFirstFrame()
    {
        slot = Node.Require<Slot>();
        Initialize();
    }

    protected override void OnFrame()
    {
        if (!target || !BoardManager.main.ChipsMayFall || !slot.slotForChip.HasRestingChip || target.GetChip() || slot.block
            || Clock.Time < lastTime + delay)
            return;
        lastTime = Clock.Time;
        AnimationAssistant.main.TeleportChip(slot.GetChip()!, target);
    }
}
