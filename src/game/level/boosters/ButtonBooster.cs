/*
 * Joins a clickable button to the booster that it triggers. Template builds the button node,
 * ForceStart then adds the booster for a given type to that node, and each press is passed on to
 * it.
 */
namespace Velmora.Game.Level;

/// <summary>A button of the level's booster row. Its kind is added to it when the row is built.</summary>
public sealed class ButtonBooster : Component
{
    /// <summary>
    /// Null until ForceStart runs, so a press must not come before it.
    /// </summary>
    public Booster booster = null!;

    public static Node Template()
    {
        var button = new ButtonBooster();
        return Booster.MakeButton(button.UseBoosterInterface, Booster.LitPlate()).And(button).Named(nameof(ButtonBooster)).Node;
    }

    public void ForceStart(Booster.BoosterType type) => booster = AddBoosterComponent(type).Named(type.ToString());

    public void UseBoosterInterface()
    {
        UIManager.Instance.shakeSelectedBooster = false;
        booster.UseBooster(false);
    }

    /// <summary>
    /// A type without an arm of its own becomes a magic hammer.
    /// </summary>
    private Booster AddBoosterComponent(Booster.BoosterType type) => Node.Add<Booster>(type switch
    {
        Booster.BoosterType.CandyPack => new BoosterCandyPack(),
        Booster.BoosterType.Shuffle => new BoosterShuffle(),
        Booster.BoosterType.HBomb => new BoosterHBomb(),
        Booster.BoosterType.VBomb => new BoosterVBomb(),
        _ => new BoosterMagicHammer(),
    });
}
