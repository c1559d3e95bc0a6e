/*
 * Tells chips apart by kind; SlotForChip writes BringDown's number, 2, into the chip grid, so
 * order matters.
 */
namespace Velmora.Game.Board;

/// <summary>The kinds of chip.</summary>
public enum ChipType
{
    None,
    SimpleChip,
    BringDown,
    SimpleBomb,
    RainbowBomb,
    CrossBomb,
    HBomb,
    VBomb,
    DiagonalRBomb,
    DiagonalLBomb,
    MouseChip,
    CandyChip,
    ChamelonChip,
    OreoCracker,
    NumberChocolate,
    Empty,
}
