namespace Velmora.Game.Level;

/// <summary>A crate of up to three bottles, which only chips of its own colour open.</summary>
public sealed partial class SpriteDrink : BlockInterface
{
    private const int MaxLevel = 3;

    public int DrinkID = 1;
    public int Level = MaxLevel;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public static IBlockType TypeOf(int id, int level) => IBlockType.SpriteDrink_1_HP1 + MaxLevel * id + level - 1;

    /// <param name="id">The colour.</param>
    /// <param name="level">The bottles, less one.</param>
    public void Initialize(int id, int level)
    {
        Initialize();
        (DrinkID, Level) = (id, level + 1);
        ShowLevel();
    }

    public override bool CanBeCrushedByNearSlot() => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (AcceptHit() && (DrinkID == fromCrushId || DrinkID == subId))
            CrushSpriteDrink();
    }

    /// <summary>Opens a bottle whatever the colour and the event.</summary>
    public void CrushByForce() => CrushSpriteDrink();

    private void CrushSpriteDrink()
    {
        if (destroying)
            return;
        Level--;
        ShowFizz();
        if (Level > 0)
        {
            ShowLevel();
            return;
        }
        Controller.DecreaseCollect(CollectBlockType.CarbonatedDrink, true);
        Leave();
        Controller.CheckRescueGingerMan(slot.x, slot.y);
    }

    private void ShowLevel()
    {
        blockType = TypeOf(DrinkID, Level);
        spriteRenderer.Picture = BlockerPictures.Drink(DrinkID, Level);
    }
}
