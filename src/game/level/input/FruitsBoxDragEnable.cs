namespace Velmora.Game.Level;

/// <summary>Marks a chip or a fruit box as able to join a dragged chain.</summary>
public sealed class FruitsBoxDragEnable : Component
{
    public Slot? parentSlot;
    public PutType putType;

    public enum PutType { None, FruitsBox, Chip }

    public void SetParentSlot() => parentSlot = putType == PutType.Chip ? Get<Chip>()?.Slot : Get<FruitsBox>()?.slot;

    protected override void OnFirstFrame() =>
        putType = Get<FruitsBox>() ? PutType.FruitsBox : Get<Chip>() ? PutType.Chip : PutType.None;
}
