namespace Velmora.Game.Level;

/// <summary>Every hit raises the milk by a row. When it reaches the bells, all cartons go and crackers start to come.</summary>
public sealed partial class MilkCarton : BlockInterface
{
    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (destroying)
            return;
        ShowSpill();
        Board.GenerateMilkTileRow(++Controller.curOreoMilkHeight);

        // Milk that starts level with the bells is past them after the first hit.
        if (Controller.curOreoMilkHeight < Controller.targetOreoMilkHeight)
            return;
        Controller.canMakeOreoCracker = true;
        foreach (var bell in Board.listCowBell)
            bell.Live()?.Destroy();
        Board.listCowBell.Clear();
        foreach (var carton in Board.listMilkCarton)
            carton.Leave();
        Board.listMilkCarton.Clear();
    }

    protected override void OnDestroy() => Board.listMilkCarton.Remove(this);
}
