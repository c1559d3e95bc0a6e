/*
 * Turns the grids, dictionaries and lists of a board into the separate texts of a record, which
 * ToRecord gathers. A cell becomes tokens joined by colons, with its content first because the
 * reader treats the first token differently from the rest. Absent tokens are null, and Join leaves
 * them out, so default values mostly take no space. Codes for chips and blockers come from
 * MapData, so both directions share one set of names.
 */
namespace Velmora.Game.Board;

// Writes the texts of a board record, in the form that the reader takes.
public sealed partial class MapBoardData
{
    /// <summary>
    /// Uses string.Join, not the Join below: a cell is known only by its place, so leaving one out
    /// would shift those after it.
    /// </summary>
    public string GetBoardJsonFormat(GoalTarget goalTarget) =>
        string.Join(',', BoardPosition.ByRow.Select(cell => GetSlotInfoJsonFormat(cell.x, cell.y, goalTarget)));

    public string GetSlotInfoJsonFormat(int x, int y, GoalTarget goalTarget)
    {
        // Built before the test for a hole, because holes and ordinary cells both write these
        // layers and the walls.
        string?[] layers =
        [
            When(rockCandyTile[x, y] is 1 or 2, $"B{rockCandyTile[x, y]}"),
            When(jellyTile[x, y], "J"),
            When(milkTile[x, y], "MK"),
        ];
        string?[] walls = [When(wallsH[x, y], "WH"), When(wallsV[x, y], "WV")];
        if (!slots[x, y])
            return Join(':', [HoleCode, .. layers, .. walls]);

        var cell = new BoardPosition(x, y);
        var figure = rescueGinerManSize[x, y];
        // Bring-down marks remain in the grids but are written only for a goal that uses them.
        var hasBringDowns = MapData.HasBringDowns(goalTarget);
        // Content has to lead; the reader recognises the other tokens by their letters. Two-digit
        // padding matters because the reader checks lengths: ribbon 5 with knot 2 is "RBN05.2",
        // and rail image 7 ends in "07". A plain downward drop without a lock is the default and
        // writes nothing.
        return Join(':',
        [
            ContentTokens(x, y),
            dicGeneratorSpecialDropBlock.ContainsKey(cell) ? "GS" : When(dicGeneratorDropBlock.ContainsKey(cell), "G"),
            When(dropDirection[x, y] != DropDirection.Down || dropLock[x, y],
                $"D{DirectionLetters[(int)dropDirection[x, y]]}{When(dropLock[x, y], "L")}"),
            When(MapData.IsBlockTypeIncludingChip(blocks[x, y]), MapData.GetBlockJsonFormat(blocks[x, y])),
            When(figure != RescueGingerManSize.Null,
                $"RB{Utils.GetRescueGingerManSizeWidth(figure)}{Utils.GetRescueGingerManSizeHeight(figure)}"),
            .. layers,
            When(hasBringDowns && bringDownGenerator[x, y], "BDS"),
            When(hasBringDowns && bringDownGoal[x, y], "BDE"),
            When(dicRailNextPosition.TryGetValue(cell, out var next),
                $"RAIL{next.x}{next.y}{When(railImage[x, y] > 0, $"{railImage[x, y]:00}")}"),
            When(safeObsSlot[x, y], "SAFE"),
            When(tunnel[x, y] > 0, $"TN{tunnel[x, y]}"),
            When(ribbon[x, y] > 0, $"RBN{ribbon[x, y]:00}{When(knot[x, y] > 0, $".{knot[x, y]}")}"),
            When(yarn[x, y], $"YARN{When(clothButton[x, y] > 0, $".{clothButton[x, y]}")}"),
            .. walls,
        ]);
    }

    public string GetRoadJsonFormat() => $"{gateEnterX}{gateEnterY}:{gateExitX}{gateExitY}";

    public string GetMovingJsonFormat() => Join(',', listMovingSlot.Select(region => region.GetJsonFormat()));

    public string GetRotaitonJsonFormat() => Join(',', listRotationSlot.Select(region => region.GetJsonFormat()));

    /// <summary>
    /// Place i is colour i, so zeros must be written too. The reader's warning also uses this text.
    /// </summary>
    public string GetDropBlockProbJsonFormat() => string.Join(',', dropBlockProb);

    public string GetGeneratorDropJsonFormat() => Join(',', dicGeneratorDropBlock.Values.Select(list => list.GetJsonFormat()));

    public string GetGeneratorSpecialDropJsonFormat() =>
        Join(',', dicGeneratorSpecialDropBlock.Values.Select(list => list.GetJsonFormat()));

    /// <summary>The lists of both kinds of generator. The comma after the plain ones stays even when nothing follows.</summary>
    public string GetDropJsonFormat() =>
        (GetGeneratorDropJsonFormat() is { Length: > 0 } plain ? $"{plain}," : "") + GetGeneratorSpecialDropJsonFormat();

    public string GetMapParamJsonFormat()
    {
        // One missing coordinate drops the whole entry, since the reader accepts only four values
        // together, as in "Tutorial:1,2,3,4".
        int[] cells = [tutorial1X, tutorial1Y, tutorial2X, tutorial2Y];
        return cells.Contains(NotSet) ? "" : $"{TutorialKey}:{string.Join(',', cells)}";
    }

    /// <summary>The whole board as the record of board <paramref name="mid"/> of a level.</summary>
    public PacketGameMapData ToRecord(int gid, int mid, GoalTarget goalTarget) => new()
    {
        gid = gid,
        mid = mid,
        board_data = GetBoardJsonFormat(goalTarget),
        drop = GetDropJsonFormat(),
        drop_block_prob = GetDropBlockProbJsonFormat(),
        road = GetRoadJsonFormat(),
        moving = GetMovingJsonFormat(),
        rotation = GetRotaitonJsonFormat(),
        map_param = GetMapParamJsonFormat(),
    };

    /// <summary>What stands on the cell: a blocker with its parameters, or else the chip.</summary>
    private string ContentTokens(int x, int y)
    {
        var block = blocks[x, y];
        // Empty for no blocker and for one that lies over a chip. The chip is then the content and
        // the jail a later token, as in "N3:O1".
        var code = MapData.LeavesRoomForChip(block) ? "" : MapData.GetBlockJsonFormat(block);
        if (MapData.IsNumberChocolate(block))
            return $"{code}:{inOrder[x, y]}";
        // The code appears twice, "O6:O6.3.2", because the reader takes these values only from a
        // later token. With both at 0, a bare "O6" is enough.
        if (block == IBlockType.PastryBag && (param1[x, y] != 0 || param2[x, y] != 0))
            return $"{code}:{code}.{param1[x, y]}.{param2[x, y]}";
        if (code != "")
            return code;

        // A chip of 3 gives "N3", or "N3H" with a horizontal bomb. Math.Max turns the -1 of a
        // powered cell without a chip into 0, since a minus sign would break the one-digit colour.
        return (chips[x, y], powerUps[x, y]) switch
        {
            (NoChip, Powerup.None) => "E",
            (RandomChip, Powerup.None) => "R",
            var (colour, power) => MapData.GetChipJsonFormat(MapData.GetChipTypeFromPower(power), Math.Max(colour, RandomChip)),
        };
    }

    /// <summary>
    /// The token is built even when it is not wanted, so its expression must work for every cell:
    /// the drop direction, for instance, must always index a letter.
    /// </summary>
    private static string? When(bool present, string token) => present ? token : null;

    /// <summary>
    /// Empty parts go as well as null ones, so no doubled separators appear.
    /// </summary>
    private static string Join(char separator, IEnumerable<string?> parts) =>
        string.Join(separator, parts.Where(part => !string.IsNullOrEmpty(part)));
}
