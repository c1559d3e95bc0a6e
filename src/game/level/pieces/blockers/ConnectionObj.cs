namespace Velmora.Game.Level;

/// <summary>A valve on the milk road, which flies to the goal when the road is connected.</summary>
public sealed class ConnectionObj : BlockInterface
{
    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    public void Rescue()
    {
        if (destroying)
            return;
        Utils.SetLayers(Node, "GameEffect");
        Controller.ThrowCollectItem(Node, CollectBlockType.PravelConnect, GoalFlight.StartDelay, null);
        Vacate();
    }
}
