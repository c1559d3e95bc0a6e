namespace Velmora.Game.Level;

/// <summary>A blocker that lies over a chip and holds it in its cell until one hit takes the cover away.</summary>
public abstract class ChipCover : BlockInterface
{
    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void Initialize()
    {
        base.Initialize();
        slot.slotGravity.Enabled = false;
    }

    protected override void Leave(float lingerTime = 0)
    {
        slot.slotGravity.Enabled = true;
        base.Leave(lingerTime);
        Controller.CheckRescueGingerMan(slot.x, slot.y);
    }

    protected override void OnDestroy()
    {
        if (slot && slot.block == this)
            slot.slotGravity.Enabled = true;
    }

    /// <summary>Lays a new cover over the chip of a cell during play.</summary>
    public static T Lay<T>(string template, string prefix, Slot cell) where T : ChipCover
    {
        var cover = ContentAssistant.main.GetItem(template, cell.Node.Position).Require<T>();
        cover.Node.Name = $"{prefix}{cell.x}x{cell.y}";
        cover.MoveTo(cell);
        return cover;
    }
}
