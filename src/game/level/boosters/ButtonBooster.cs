namespace Velmora.Game.Level;

/// <summary>A button of the level's booster row. Its kind is added to it when the row is built.</summary>
public sealed partial class ButtonBooster : Component
{
    public Booster booster = null!;

    public void ForceStart(Booster.BoosterType type) => booster = AddBoosterComponent(type);

    public void UseBoosterInterface()
    {
        UIManager.Instance.shakeSelectedBooster = false;
        booster.UseBooster(false);
    }

    private Booster AddBoosterComponent(Booster.BoosterType type) => Node.Add<Booster>(type switch
    {
        Booster.BoosterType.CandyPack => new BoosterCandyPack(),
        Booster.BoosterType.Shuffle => new BoosterShuffle(),
        Booster.BoosterType.HBomb => new BoosterHBomb(),
        Booster.BoosterType.VBomb => new BoosterVBomb(),
        _ => new BoosterMagicHammer(),
    });
}
