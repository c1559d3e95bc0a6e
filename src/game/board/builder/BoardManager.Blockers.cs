/*
 * Fills the board's cells with blockers from the board record. GenerateBlocks resets its tallies
 * and walks the cells by column, and CompatibleCreateBlock turns a cell's type into an object:
 * TemplateOf picks the template, Enlist registers the blocker by its class, and an Initialize call
 * suited to that class follows. The slots must exist beforehand, since a position without one is
 * skipped.
 */
namespace Velmora.Game.Board;

// The blocker factory.
public sealed partial class BoardManager
{
    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];
    /// <summary>
    /// Counted up by Enlist for each RescueFriend placed, and set back to zero by GenerateBlocks.
    /// </summary>
    public int remainRescueFriendInBoard;

    /// <summary>Puts a blocker on a cell, with the parameters that the board record has there. Some kinds make nothing.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType type)
    {
        // TemplateOf returns null for a type that makes no object, and the pattern then fails to
        // match. Numbered kinds derive their template from the distance to the first of their
        // range: a type one above Crunky_HP1 gets Obstacle_Crunky_lv2.
        if (GetSlot(x, y) is not { } cell || TemplateOf(type) is not var (template, prefix))
            return;
        var blocker = Place(template, cell).Named($"{prefix}{cell.Place}").Require<BlockInterface>();
        (blocker.blockType, blocker.slot) = (type, cell);
        // Comes before Initialize, so that a PastryBag already has its two counts when it is
        // initialized.
        Enlist(blocker, cell);

        if (blocker is SpriteDrink drink && MapData.Rank(type, IBlockType.SpriteDrink_1_HP1) is var (colour, level))
            drink.Initialize(colour, level);
        else if (blocker is NumberChocolateBlock number)
            number.Initialize(ColourOfNumber(type), boardData.inOrder[x, y]);
        else
            blocker.Initialize();
        // Comes last, so that the cell receives a blocker that is already enlisted and
        // initialized.
        cell.SetBlock(blocker);
    }

    /// <summary>A kind's template, and how the objects made from it are named.</summary>
    private static (string Template, string Prefix)? TemplateOf(IBlockType type) => type switch
    {
        IBlockType.ChocolateJail => (BlockerTemplates.Jail, "ChocolateJail_"),
        >= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6 =>
            ($"Eff_jam_{chipTypesSimple[type - IBlockType.CandyFactory_1]}", "JamBottle_"),
        >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 =>
            ($"Obstacle_Crunky_lv{type - IBlockType.Crunky_HP1 + 1}", "Block_"),
        IBlockType.RescueFriend => ("Obstacle_gingerman_idle", "RescueFriend"),
        IBlockType.Crow => ("Eff_Crow_idle", "Block_"),
        IBlockType.MagicalCrow => ("Eff_MC_idle", "Block_"),
        IBlockType.PastryBag => ("Obstacle_pastrybag_idle", "PastryBag_"),
        _ when Dig.Describe(type) is var (find, level) => (BlockerTemplates.Earth(find, level), "Block_"),
        IBlockType.GreenSlime => ("Obstacle_Slime_body_idle", "Slime_"),
        IBlockType.DiggingBlank => ("Obstacle_D_Blank", "DigBlank_"),
        IBlockType.MilkCarton => ("Obstacle_MilkCarton", "MilkCorton_"),
        IBlockType.Pocket => ("Obstacle_Pocket", "Pocket_"),
        >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3 =>
            ($"Obstacle_Sprite_Drink_{chipTypesSimple[MapData.Rank(type, IBlockType.SpriteDrink_1_HP1).Variant]}",
                "SpriteDrink_"),
        >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6 => ("Obstacle_Number_Chocolate", "NumberChocolate_"),
        _ => null,
    };

    /// <summary>
    /// The plain kind draws its colour from the board data, so it can differ between runs; the
    /// numbered ones count from zero, NumberChocolate_1 giving 0.
    /// </summary>
    private int ColourOfNumber(IBlockType type) =>
        type == IBlockType.NumberChocolate ? boardData.GetRandomChip() : type - IBlockType.NumberChocolate_1;

    private void GenerateBlocks()
    {
        // Enlist only appends, so without these resets a second run would keep the earlier
        // blockers in these lists and count the old friends again.
        listCrowBlock.Clear();
        listCandyFactory.Clear();
        listPastryBag.Clear();
        listSlime.Clear();
        remainRescueFriendInBoard = 0;
        foreach (var (x, y) in BoardPosition.ByColumn)
            CompatibleCreateBlock(x, y, boardData.blocks[x, y]);
        // Called once, after the whole board is filled; CompatibleCreateBlock does not call it
        // itself when used for a single cell.
        SlotGravity.Reshading();
    }

    private void Enlist(BlockInterface blocker, Slot cell)
    {
        // Goes by the component's class rather than by blockType, so types whose templates carry
        // the same class share a case. A class without a case is placed but not registered.
        switch (blocker)
        {
            case CandyFactory factory: listCandyFactory.Add(factory); break;
            case Crow crow: listCrowBlock.Add(crow); break;
            case GreenSlimeParent slime: listSlime.Add(slime); break;
            case MilkCarton carton: listMilkCarton.Add(carton); break;
            case NumberChocolateBlock number: listNumberChocolate.Add(number); break;
            case RescueFriend: remainRescueFriendInBoard++; break;
            // The counts belong to the cell, not to the type: both are read from the board record
            // at the bag's position.
            case PastryBag bag:
                (bag.makeTurnCount, bag.makeChocolateCount) =
                    (boardData.param1[cell.x, cell.y], boardData.param2[cell.x, cell.y]);
                listPastryBag.Add(bag);
                break;
            case DigBlank:
                // A DigBlank joins no list but changes its cell instead, and nothing here restores
                // these flags if the blocker goes away.
                cell.canBeCrush = cell.canBeControl = false;
                WallIn(cell);
                break;
        }
    }
}
