namespace Velmora.Game.Editor;

/// <summary>The picture of every palette key, chip code, block code and goal code: the game's own, wherever it has one.</summary>
public static class MapToolPictures
{
    public const string Eraser = "Eraser";

    /// <summary>The key of each <see cref="DropDirection"/>.</summary>
    public static readonly string[] DirectionKeys = ["DD", "DR", "DL", "DU"];

    /// <summary>The arrow on a cell, by <see cref="DropDirection"/>.</summary>
    public static readonly Picture[] SpriteDropDirection = Arrows(Tool("pointer"));

    /// <summary>Nearly every cell drops down and has no lock, so those get a slighter arrow.</summary>
    public static readonly Picture UsualDropDirection = Tool("chevron");

    public static readonly string[] FigureKeys =
        [.. Enum.GetValues<RescueGingerManSize>().Where(size => size > 0).Select(FigureKey)];

    /// <summary>The goals that a designer can choose.</summary>
    public static readonly string[] GoalCodes =
    [
        "N1", "N2", "N3", "N4", "N5", "N6", "N0H", "N0V", "N0B", "N0W", "N0L", "N0R", "N0D", "N0O", "B", "J",
        "RB", "O1", "O2", "O4", "O7", "O5", "O6", "O11", "O13", "N0P", "O8", "O8.1", "O8.2", "O8.3",
    ];

    public static readonly Dictionary<string, Picture> Table = Gather();

    public static string FigureKey(RescueGingerManSize size) =>
        $"RB{Utils.GetRescueGingerManSizeWidth(size)}{Utils.GetRescueGingerManSizeHeight(size)}";

    /// <summary>The keys of one family, in the table's order.</summary>
    public static IEnumerable<string> KeysOf(string head) => Table.Keys.Where(key => LevelText.Starts(key, head));

    /// <summary>The block codes of one family, in the order of their kinds.</summary>
    public static IEnumerable<string> BlockCodesOf(string head) =>
        Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Where(code => LevelText.Starts(code, head));

    public static Picture Tool(string name) => $"editor/tool:{name}";

    private static Picture[] Arrows(Picture down) => [down, down.Turned(1), down.Turned(3), down.Turned(2)];

    private static Dictionary<string, Picture> Gather()
    {
        var table = new Dictionary<string, Picture>
        {
            [Eraser] = Tool("eraser"), ["X"] = "ui/glyph:close", ["RA"] = Tool("random"), ["E"] = Tool("empty"),
            ["SLOT"] = Tool("cell"), ["Rotation"] = Tool("clockwise"), ["Moving"] = Tool("slide"),
            ["B1"] = "board/rock-candy:lv1", ["B2"] = "board/rock-candy:lv2", ["MK"] = "board/milk",
            ["G"] = Tool("refill"), ["GS"] = Tool("weighted"), ["Tutorial"] = Tool("tutorial"), ["Safe"] = Tool("safe"),
            ["GateEnter"] = "board/gate", ["GateExit"] = Tool("finish"),
            ["BDS"] = "board/drop-start", ["BDE"] = "board/drop-exit",
            ["WV"] = "board/wall", ["WH"] = Picture.Load("board/wall").Turned(1),
            ["Rail"] = Tool("rail"), ["YARN"] = "blockers/yarn",
            ["ImgRail"] = RailPicture.All[0].Name, ["ImgTunnel"] = "board/tunnel:t3",
            ["ImgRibbon"] = "blockers/ribbon:end", ["ImgYarn"] = BlockerPictures.ClothButton(3),
        };
        foreach (var (key, picture) in DirectionKeys.Zip(Arrows(Tool("arrow"))).Concat(Ways()).Concat(Pieces()))
            table[key] = picture;
        foreach (var code in GoalCodes.Concat(ChipColour.All.Select(colour => $"O11.{colour.Id + 1}")))
            table[code] = CollectIcons.Load(CollectIcons.Folder + code)!;
        // This goal's code also opens the list of earth blocks.
        table["O8"] = table["O8.H1.C1"];
        return table;
    }

    private static IEnumerable<(string, Picture)> Ways()
    {
        const int tunnels = 6, hits = 3;
        foreach (var rail in RailPicture.All)
            yield return ($"RI{rail.Number}", rail.Name);
        for (var number = 1; number <= tunnels; number++)
            yield return ($"TN{number}", $"board/tunnel:t{number}");

        (string Shape, string[] Names)[] ribbons =
            [("", ["H", "V"]), ("corner", ["TL", "BL", "BR", "TR"]), ("end", ["S", "S", "S", "S"])];
        var segments = ribbons.SelectMany(ribbon =>
            ribbon.Names.Select((name, turns) => Picture.Load($"blockers/ribbon:{ribbon.Shape}").Turned(turns, name)));
        foreach (var (index, segment) in segments.Index())
            yield return ($"RBN{index + 1:00}", segment);
        for (var level = 1; level <= hits; level++)
        {
            yield return ($"KNOT.{level}", BlockerPictures.Knot(level));
            yield return ($"CBTN.{level}", BlockerPictures.ClothButton(level));
        }
    }

    private static IEnumerable<(string, Picture)> Pieces()
    {
        foreach (var colour in ChipColour.All)
            foreach (var (letter, variant) in ((string, string)[])[("H", "h"), ("V", "v"), ("B", "bomb")])
                yield return ($"N{colour.Id + 1}{letter}", colour.Picture(variant));

        // A number chocolate's order is a label here, so its picture goes without the numeral.
        foreach (var kind in Enum.GetValues<IBlockType>())
            if (MapData.GetBlockJsonFormat(kind) is { Length: > 0 } code && BlockerPictures.PictureOf(kind) is { } name)
                yield return (code, MapData.IsNumberChocolate(kind) ? name.Replace(":n1", ":") : name);

        foreach (var key in FigureKeys)
        {
            var (width, height) = (LevelText.Digit(key, 2), LevelText.Digit(key, 3));
            yield return (key, Picture.Load($"board/figure-{Math.Min(width, height)}").Turned(width > height ? 1 : 0));
        }
    }
}
