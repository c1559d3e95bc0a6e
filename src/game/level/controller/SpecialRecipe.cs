namespace Velmora.Game.Level;

/// <summary>The special chip that a long or shaped match makes, with what it scores and counts.</summary>
public sealed record SpecialRecipe(ScoreType Score, CollectBlockType Goal, Action<Slot, int> Create,
    Action<AppEventTempBox> Count)
{
    public static readonly SpecialRecipe VBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeVBomb,
        (cell, colour) => BoardManager.main.GetNewColorVBomb(cell.x, cell.y, cell.Node.Position, colour, true),
        stats => stats.howManyMakeBlock4x1++);

    public static readonly SpecialRecipe HBomb = new(ScoreType.MakeItem4x1, CollectBlockType.MakeHBomb,
        (cell, colour) => BoardManager.main.GetNewColorHBomb(cell.x, cell.y, cell.Node.Position, colour, true),
        stats => stats.howManyMakeBlock4x1++);

    public static readonly SpecialRecipe Bomb = new(ScoreType.MakeItem3x3, CollectBlockType.MakeSimpleBomb,
        (cell, colour) => BoardManager.main.GetNewBomb(cell.x, cell.y, cell.Node.Position, colour, true),
        stats => stats.howManyMakeBlock3x3++);

    public static readonly SpecialRecipe Rainbow = new(ScoreType.MakeItem5x1, CollectBlockType.MakeRainbowChip,
        (cell, _) => BoardManager.main.GetNewRainbowBomb(cell.x, cell.y, cell.Node.Position, true),
        stats => stats.howManyMakeBlock5x1++);

    /// <summary>None for a line of three. A line of four makes the bomb that fires across it.</summary>
    public static SpecialRecipe? For(GameMain.Solution match) =>
        (Across: match.h ? match.negH + 1 + match.posH : 0, Upright: match.v ? match.negV + 1 + match.posV : 0) switch
        {
            ( >= 5, _) or (_, >= 5) => Rainbow,
            ( > 0, > 0) => Bomb,
            (4, _) => VBomb,
            (_, 4) => HBomb,
            _ => null,
        };
}
