/*
 * Fills a new board from the texts of a record, starting from the grids that the parameterless
 * constructor prepares. The cells come first, because their tokens register the generators whose
 * drop lists are read afterwards. In a cell the first token says what stands there, and each later
 * one adds a layer or a property, recognised by its leading letters. Coordinates are single
 * digits, x before y.
 */
using static Velmora.Game.Board.LevelText;

namespace Velmora.Game.Board;

// Reads a board record. Whatever does not fit is ignored.
public sealed partial class MapBoardData
{
    private const string HoleCode = "0";
    private const string TutorialKey = "Tutorial";

    /// <summary>The letter of each <see cref="DropDirection"/>.</summary>
    private const string DirectionLetters = "DRLU";

    public MapBoardData(PacketGameMapData record) : this()
    {
        ReadRoad(Entries(record.road, ':'));
        // Cells carry no coordinates, so the n-th text belongs to the n-th cell of ByRow. Zip
        // stops at the shorter side: cells beyond a short text stay present, with a random chip.
        foreach (var (cell, text) in BoardPosition.ByRow.Zip(Entries(record.board_data, ',')))
            ReadCell(cell.x, cell.y, text.Split(':'));
        foreach (var entry in Entries(record.moving, ','))
            ReadMovingRegion(entry);
        foreach (var entry in Entries(record.rotation, ','))
            ReadRotatingRegion(entry);
        ReadColourWeights(record);
        // Must follow the cells, since a list is kept only if its cell has registered a generator
        // of that kind.
        foreach (var entry in Entries(record.drop, ','))
            if (Starts(entry, MapDataGeneratorSpecialDrop.Head))
                ReadSpecialDrops(entry[MapDataGeneratorSpecialDrop.Head.Length..]);
            else
                ReadPlainDrops(entry);
        foreach (var entry in Entries(record.map_param, '/'))
            ReadTutorial(entry);
    }

    private void ReadRoad(string[] gates)
    {
        // A gate must be exactly two characters: "30:58" enters at (3, 0) and leaves at (5, 8). An
        // unset gate is written as "-1-1", which fails the length test and so stays unset.
        if (gates is [{ Length: 2 } enter, ..])
            (gateEnterX, gateEnterY) = PositionAt(enter, 0);
        if (gates is [_, { Length: 2 } exit, ..])
            (gateExitX, gateExitY) = PositionAt(exit, 0);
    }

    /// <summary>Value i is colour i's weight; a short list leaves the rest of the usual weights, a long one is cut.</summary>
    private void ReadColourWeights(PacketGameMapData record)
    {
        var texts = Entries(record.drop_block_prob, ',');
        ReadWeights(texts, dropBlockProb);
        // Looks only at values that have a colour to go to. The weights are already read here, so
        // the message shows those the board will use.
        if (texts.Take(dropBlockProb.Length).Any(text => !int.TryParse(text, out _)))
            Log.Warn($"[MapData] Level {record.gid}, board {record.mid}: a colour weight of \"{record.drop_block_prob}\" is not "
                + $"a whole number and reads as 0; the board draws {GetDropBlockProbJsonFormat()}");
    }

    private void ReadCell(int x, int y, string[] tokens)
    {
        // A token that matches no case, such as "R", leaves chip 0, which means a random colour.
        var content = tokens[0];
        switch (content)
        {
            case HoleCode:
                slots[x, y] = false;
                return;
            case ['E', ..]:
                chips[x, y] = NoChip;
                break;
            case ['N', ..]:
                // "N3H" gives chip 3 with the horizontal bomb's power, and "N3" gives chip 3 with
                // none.
                chips[x, y] = Digit(content, 1);
                powerUps[x, y] = content.Length > 2 ? MapData.GetPowerupFromLetter(content[2]) : Powerup.None;
                break;
            case ['O', ..]:
                blocks[x, y] = MapData.GetBlockTypeFromString(content);
                // "O13.2:5" is a number chocolate with the number 5. The loop below sees the "5"
                // again, but no case there takes it.
                if (MapData.IsNumberChocolate(blocks[x, y]) && tokens.Length > 1)
                    inOrder[x, y] = Number(tokens[1]);
                break;
        }

        foreach (var token in tokens.Skip(1))
            ReadToken(x, y, token);
    }

    private void ReadToken(int x, int y, string token)
    {
        // Order matters: the longer codes that begin with R are tried before the four-character
        // figure code, "RB23" for a figure 2 wide and 3 high.
        switch (token)
        {
            case ['R', 'B', 'N', ..]:
                // "RBN05.2" is ribbon 5 with knot 2. The knot is recognised by the total length of
                // 7, so the ribbon needs both its digits.
                ribbon[x, y] = TwoDigits(token, 3);
                knot[x, y] = token.Length == 7 ? Digit(token, 6) : 0;
                break;
            case ['Y', 'A', 'R', 'N', ..]:
                yarn[x, y] = true;
                clothButton[x, y] = token.Length == 6 ? Digit(token, 5) : 0;
                break;
            case ['R', 'A', 'I', 'L', ..] when HasDigit(token, 4) && HasDigit(token, 5):
                SetRailNextPosition(x, y, Digit(token, 4), Digit(token, 5));
                // "RAIL4507" leads to (4, 5) with image 7. Without the last two digits the image
                // is 0.
                railImage[x, y] = token.Length == 8 ? TwoDigits(token, 6) : 0;
                break;
            case ['T', 'N', ..]:
                tunnel[x, y] = Digit(token, 2);
                break;
            case ['S', 'A', 'F', 'E', ..]:
                safeObsSlot[x, y] = true;
                break;
            case ['D', var letter, .. { Length: <= 1 } rest]:
                // A letter's place in DirectionLetters is the enum's value, so the two must keep
                // the same order. L is both a direction and the lock: "DL" points left, "DRL"
                // points right and is locked.
                if (DirectionLetters.IndexOf(letter) is >= 0 and var direction)
                    dropDirection[x, y] = (DropDirection)direction;
                dropLock[x, y] |= rest == "L";
                break;
            case ['O', ..]:
                ReadLaterBlocker(x, y, token);
                break;
            case ['R', _, _, _] when Digit(token, 2) > 0 && Digit(token, 3) > 0:
                SetRescueBear(x, y, Digit(token, 2), Digit(token, 3));
                break;
            case ['J', ..]: jellyTile[x, y] = true; break;
            case "MK": milkTile[x, y] = true; break;
            case "WH": wallsH[x, y] = true; break;
            case "WV": wallsV[x, y] = true; break;
            case "G": AddGeneratorDropList(new(x, y)); break;
            case "GS": AddGeneratorSpecialDropList(new(x, y)); break;
            case "B1" or "B2": rockCandyTile[x, y] = Digit(token, 1); break;
            case "BDS": bringDownGenerator[x, y] = true; break;
            case "BDE": bringDownGoal[x, y] = true; break;
        }
    }

    private void ReadLaterBlocker(int x, int y, string code)
    {
        var kind = MapData.GetBlockTypeFromString(code);
        // An unknown code must not wipe out a blocker set by the first token. The chip is left
        // alone, so "N3:O1" is a jail over chip 3.
        if (kind != IBlockType.None)
            blocks[x, y] = kind;
        // The writer puts a pastry bag's values in a second token: "O6:O6.3.2" gives 3 turns and 2
        // shots.
        if (kind == IBlockType.PastryBag && code.Split('.') is [_, var turns, var shots])
            (param1[x, y], param2[x, y]) = (Number(turns, otherwise: 1), Number(shots, otherwise: 1));
    }

    private void ReadMovingRegion(string entry)
    {
        if (entry.Split(':') is not [{ Length: >= 4 } path, { Length: >= 2 } size, ..])
            return;
        // "2325:22" is a region 2 by 2 that moves from (2, 3) to (2, 5).
        var region = new MapDataMovingSlot { width = Digit(size, 0), height = Digit(size, 1) };
        (region.startX, region.startY) = PositionAt(path, 0);
        (region.targetX, region.targetY) = PositionAt(path, 2);
        listMovingSlot.Add(region);
    }

    private void ReadRotatingRegion(string entry)
    {
        if (entry.Split(':') is not [{ Length: >= 2 } centre, { Length: >= 2 } turn, ..])
            return;
        var size = Digit(turn, 0);
        // Whether the region is a grid is not in the text; it follows from an even size.
        var region = new MapDataRotationSlot { size = size, isGrid = size % 2 == 0, isClockwork = turn[1] == 'C' };
        (region.centerX, region.centerY) = PositionAt(centre, 0);
        listRotationSlot.Add(region);
    }

    private void ReadPlainDrops(string list)
    {
        if (!dicGeneratorDropBlock.TryGetValue(PositionAt(list, 0), out var generator))
            return;
        // Items are matched by place. A random code still takes up its place, so the items after
        // it reach the right drops.
        foreach (var (drop, code) in generator.dropBlocks.Zip(ListItems(list)))
            if (code != MapDataGeneratorDrop.RandomCode)
                drop.Set(code);
    }

    private void ReadSpecialDrops(string list)
    {
        var cell = PositionAt(list, 0);
        // Setting a drop would create a missing list, so without this check a stray text would
        // turn an ordinary cell into a generator.
        if (!dicGeneratorSpecialDropBlock.ContainsKey(cell))
            return;
        // The code picks the place here, not the order in the list. An unknown code is skipped,
        // and a missing probability is 0.
        foreach (var item in ListItems(list).Select(item => item.Split('-')))
            if (MapToolGeneratorSpecialMenu.GetGeneratorSpecialBlockIndex(item[0]) is >= 0 and var index)
                SetGeneratorSpecialDropBlock(cell, index, item[0], item.Length > 1 ? Number(item[1]) : 0);
    }

    private void ReadTutorial(string entry)
    {
        if (Starts(entry, TutorialKey) && entry.Split(':') is [_, var cells]
            && cells.Split(',') is [var x1, var y1, var x2, var y2])
            (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (Number(x1), Number(y1), Number(x2), Number(y2));
    }

    /// <summary>What follows the cell and the equals sign of a generator's list.</summary>
    private static string[] ListItems(string list) => Entries(After(list, 3), ':');

    /// <summary>
    /// One digit for each coordinate, so this form reaches only 0 to 9.
    /// </summary>
    private static BoardPosition PositionAt(string text, int index) => new(Digit(text, index), Digit(text, index + 1));

    /// <summary>
    /// Both digits are needed: "07" gives 7, while a lone "7" gives 0.
    /// </summary>
    private static int TwoDigits(string text, int index) =>
        HasDigit(text, index) && HasDigit(text, index + 1) ? Digit(text, index) * 10 + Digit(text, index + 1) : 0;
}
