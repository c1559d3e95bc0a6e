using static Velmora.Game.Board.CollectBlockType;

namespace Velmora.Playtest;

/// <summary>The greedy policy: what each move is worth to the goals that are still open on the board as it lies now.</summary>
public sealed class Appraisal
{
    // A chip of a wanted colour is the unit. What is harder to come by is worth more.
    private const float AnyChip = 0.05f, WantedChip = 1, Obstacle = 0.5f, WantedTile = 1.5f, WantedBlocker = 2.5f, Rare = 5;
    private const float LineBombToCome = 1.2f, BombToCome = 1.8f, RainbowToCome = 3.5f;

    /// <summary>Moves further from the generators stir more chips, and so bring more cascades.</summary>
    private const float PerCellOfDepth = 0.02f;

    /// <summary>The way from a cell under which there is no exit counts as this long.</summary>
    private const int DeadEnd = 12;

    private readonly List<Slot> exits = [.. Board.slots.Values.OfType<Slot>().Where(cell => cell.bringDownEndSlot)];

    /// <summary>The cells that lie between a bring-down object or a cracker and its exit.</summary>
    private readonly HashSet<Slot> underLoads =
        [.. GameMain.ChipsOnBoard().Where(IsLoad).SelectMany(load => WayDown(load.Slot!).Skip(1))];

    private static BoardManager Board => BoardManager.main;

    public float Worth(GameMain.Move move)
    {
        var forecast = new Forecast(move);
        var (from, to) = (Board.GetSlot(move.fromX, move.fromY)!, Board.GetSlot(move.toX, move.toY)!);
        return forecast.Hits.Sum(hit => CellWorth(hit.Key, hit.Value))
            + BlockersHit(forecast).Sum(hit => BlockerWorth(hit.Block, hit.Colour))
            + FriendsFreed(forecast).Count() * (Wants(CollectBlockType.RescueFriend) ? Rare : Obstacle)
            + forecast.Made.Sum(SpecialWorth)
            + CarryWorth(from, to) + CarryWorth(to, from)
            - PerCellOfDepth * WayDown(from).Count();
    }

    private static bool Wants(CollectBlockType goal) => GameMain.main.countOfEachTargetCountPreValue[(int)goal] > 0;

    private static bool IsLoad(Chip? chip) => chip?.chipType is ChipType.BringDown or ChipType.OreoCracker;

    private static bool CoversFigure(Slot cell) =>
        Wants(RescueGingerMan) && Board.boardData.rescueGinerManSize[cell.x, cell.y] != default;

    /// <summary>The cell and those that its chip would fall through, as far as an exit.</summary>
    private static IEnumerable<Slot> WayDown(Slot start)
    {
        var cell = start;
        for (var steps = 0; cell is not null && steps < MapData.CellCount; steps++)
        {
            yield return cell;
            cell = cell.bringDownEndSlot ? null : cell.GetNearSlotDropDown();
        }
    }

    private static float SpecialWorth(SpecialRecipe special) =>
        (Wants(special.Goal) ? 2 * Rare : 0)
            + special.Goal switch { MakeRainbowChip => RainbowToCome, MakeSimpleBomb => BombToCome, _ => LineBombToCome };

    /// <summary>Each blocker takes one hit a move, on its own cell or from a match beside it.</summary>
    private static IEnumerable<(BlockInterface Block, int Colour)> BlockersHit(Forecast forecast) => forecast.Hits
        .SelectMany(hit => hit.Key.block ? [hit.Key.block] : hit.Value.Splashes ? Splashed(hit.Key) : [],
            (hit, block) => (block, hit.Value.Colour))
        .DistinctBy(hit => hit.block);

    /// <summary>A caged friend goes free when any cell beside it is crushed.</summary>
    private static IEnumerable<Game.Level.RescueFriend> FriendsFreed(Forecast forecast) => forecast.Hits.Keys
        .SelectMany(BlockersBeside).OfType<Game.Level.RescueFriend>().Where(friend => !friend.destroying).Distinct();

    private static IEnumerable<BlockInterface> Splashed(Slot cell) =>
        BlockersBeside(cell).Where(block => block.CanBeCrushedByNearSlot());

    private static IEnumerable<BlockInterface> BlockersBeside(Slot cell) => Utils.straightSides
        .Select(side => Board.GetNearSlot(cell.x, cell.y, side)?.block).OfType<BlockInterface>();

    private float CellWorth(Slot cell, Forecast.Hit hit)
    {
        if (cell.block)
            return 0;
        var tile = Wants(Jelly) && hit.PaintsJelly && !cell.IsPaintedJelly && !cell.isRailRoad ? WantedTile
            : !cell.IsExistRockCandy() ? 0
            : CoversFigure(cell) ? WantedBlocker
            : Wants(CollectBlockType.RockCandy) ? WantedTile : 0;
        if (hit.Chip is not { destroyable: true } chip)
            return tile;
        return tile + AnyChip
            + (chip.id >= 0 && Wants(NormalRed + chip.id) ? WantedChip : 0)
            + (chip is NumberChocolateChip ? Wants(NumberChocolate) ? 2 * Rare : Obstacle : 0)
            + (underLoads.Contains(cell) ? WantedTile : 0);
    }

    private float BlockerWorth(BlockInterface block, int colour)
    {
        var inTheWay = Obstacle + (underLoads.Contains(block.slot) ? WantedBlocker : 0)
            + (CoversFigure(block.slot) ? WantedBlocker : 0)
            + (Wants(Jelly) || block.slot.IsExistRockCandy() ? Obstacle : 0);
        return block switch
        {
            SpriteDrink drink when drink.DrinkID != colour => 0,
            SpriteDrink => inTheWay + If(CarbonatedDrink, Rare),
            Game.Level.Crunky => inTheWay + If(CollectBlockType.Crunky, WantedBlocker),
            Game.Level.ChocolateJail => inTheWay + If(CollectBlockType.ChocolateJail, WantedBlocker),
            Game.Level.MagicalCrow => inTheWay + If(CollectBlockType.MagicalCrow, Rare),
            Game.Level.Crow => inTheWay + If(CollectBlockType.Crow, Rare),
            MilkCarton => If(CollectBlockType.OreoCracker, Rare),
            Dig => inTheWay + WantedChip + (TreasureOf(block.blockType) is { } treasure ? If(treasure, WantedBlocker) : 0),
            GreenSlimeChild or Yarn => inTheWay + Obstacle,
            _ => 0,
        };

        static float If(CollectBlockType goal, float worth) => Wants(goal) ? worth : 0;
    }

    private static CollectBlockType? TreasureOf(IBlockType earth) => earth switch
    {
        >= IBlockType.Digging_HP1_Treasure_G3 => DiggingTreasure_G3,
        >= IBlockType.Digging_HP1_Treasure_G2 => DiggingTreasure_G2,
        >= IBlockType.Digging_HP1_Treasure_G1 => DiggingTreasure_G1,
        >= IBlockType.Digging_HP1_Collect and <= IBlockType.Digging_HP3_Collect => DiggingCandy,
        _ => null,
    };

    /// <summary>What it is worth that the swap itself carries a load from one cell to the other.</summary>
    private float CarryWorth(Slot from, Slot to) => IsLoad(from.GetChip()) ? WantedTile * (WayLeft(from) - WayLeft(to)) : 0;

    private int WayLeft(Slot cell)
    {
        var way = WayDown(cell).ToList();
        return way[^1].bringDownEndSlot
            ? way.Count
            : DeadEnd + exits.Select(exit => Math.Abs(exit.x - cell.x) + Math.Abs(exit.y - cell.y)).DefaultIfEmpty().Min();
    }
}
