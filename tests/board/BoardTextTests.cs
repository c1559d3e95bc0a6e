/*
 * Checks how MapBoardData reads the comma- and colon-separated text of a board record and writes
 * it back. Small generators for chips, cell contents and drop lists combine into Record, a
 * well-formed random record, and Damaged cuts that up. One property test compares a board with the
 * board read from its own output, using Describe; another only asks that damaged input throws
 * nothing. The theories pin single cases: fallbacks, token order, blocker codes and region bounds.
 */
using System.Text.Json;
using CsCheck;

namespace Velmora.Tests;

public sealed class BoardTextTests
{
    /// <summary>
    /// The serializer skips public fields by default, so without this option items that differ only
    /// in fields would look equal in Describe.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    /// <summary>
    /// Both bounds are inclusive, which gives the nine columns or rows of a board; Place puts x
    /// before y, so "12" is x 1, y 2.
    /// </summary>
    private static readonly Gen<int> Coordinate = Gen.Int[0, 8];
    private static readonly Gen<string> Place = Gen.Select(Coordinate, Coordinate, (x, y) => $"{x}{y}");

    private static readonly Gen<string> Chip =
        OneOf(["R", "E", "N0H", "N0R", "N0D", "N0O", .. MapToolGeneratorSpecialMenu.blockListNames]);

    /// <summary>
    /// What stands first in a cell. Block kinds whose code is empty are filtered out, since no text
    /// could bring them back.
    /// </summary>
    private static readonly Gen<string> Content = Gen.OneOf(
        Chip,
        Chip.Select(chip => $"{chip}:O1"),
        OneOf([.. Enum.GetValues<IBlockType>().Select(MapData.GetBlockJsonFormat).Where(code => code != "")]),
        Gen.Select(Gen.Int[0, 6], Gen.Int[1, 9], (colour, number) => $"O13.{colour}:{number}"),
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 5], (turns, shots) => $"O6:O6.{turns}.{shots}"));

    /// <summary>
    /// Each entry is one independent kind of token. Cell adds at most one from each, so
    /// alternatives that exclude one another, such as the drop directions, share an entry.
    /// </summary>
    private static readonly Gen<string>[] Tokens =
    [
        OneOf("G", "GS"), OneOf("DR", "DU", "DL", "DRL", "DUL", "DLL", "DDL"),
        OneOf("RB12", "RB21", "RB24", "RB42", "RB36", "RB63", "RB48", "RB84"), OneOf("B1", "B2"),
        OneOf("J"), OneOf("MK"), OneOf("BDS"), OneOf("BDE"), OneOf("SAFE"), OneOf("WH"), OneOf("WV"),
        Gen.Int[1, 6].Select(shape => $"TN{shape}"), OneOf("RBN07", "RBN12.3"), OneOf("YARN", "YARN.2"),
        Gen.Select(Place, Gen.Int[0, 16].Select(image => image == 0 ? "" : $"{image:00}"), (to, image) => $"RAIL{to}{image}"),
    ];

    /// <summary>
    /// One cell in nine is a hole. The others start from Content and toss a coin for each token
    /// kind, so "R" can grow into "R:G:WH".
    /// </summary>
    private static readonly Gen<string> Cell = Gen.Frequency((1, Gen.Const("0")), (8, Tokens.Aggregate(Content,
        (cell, token) => Gen.Select(cell, token, Gen.Bool, (text, more, has) => has ? $"{text}:{more}" : text))));

    private static readonly Gen<string> DropList = Gen.OneOf(
        Gen.Select(Place, OneOf("0", "N1", "N4B", "N6V", "N0W", "N0D", "E").Array[1, 7], (at, codes) =>
            $"{at}={string.Join(':', codes)}"),
        Gen.Select(Place,
            Gen.Select(OneOf(MapToolGeneratorSpecialMenu.blockListNames), Gen.Int[1, 99], (code, weight) => $"{code}-{weight}")
            .Array[1, 5], (at, parts) => $"GS|{at}={string.Join(':', parts)}"));

    /// <summary>
    /// Cells are fixed at 81 and weights at 6, so a well-formed record fills the whole board; the
    /// other lists may be empty.
    /// </summary>
    private static readonly Gen<PacketGameMapData> Record = Gen.Select(
        List(Cell, 81, 81),
        List(DropList, 0, 20),
        List(Gen.Int[0, 100].Select(weight => $"{weight}"), 6, 6),
        List(Gen.Select(Place, Place, Place, (from, to, size) => $"{from}{to}:{size}"), 0, 3),
        List(Gen.Select(Place, Gen.Int[2, 5], OneOf("C", "R"), (at, size, way) => $"{at}:{size}{way}"), 0, 3),
        OneOf("", "03:85"),
        OneOf("", "Tutorial:4,4,4,3"),
        (cells, drops, weights, moving, rotation, road, tutorial) => new PacketGameMapData
        {
            board_data = cells, drop = drops, drop_block_prob = weights, moving = moving, rotation = rotation, road = road,
            map_param = tutorial,
        });

    /// <summary>Records whose every field has had pieces cut out and pieces of other fields put in.</summary>
    public static readonly Gen<PacketGameMapData> Damaged = Gen.Select(Record, Gen.Int, (record, seed) =>
    {
        // The seed comes from the generator, so the same sample is damaged in the same way when it
        // is replayed.
        var random = new Random(seed);
        string[] scraps = [":", ",", ".", "-", "9", "0", "N", "O", "GS|", "RAIL", "NULL", "2147483647", "-5", "٣", "=", "/"];
        foreach (var field in typeof(PacketGameMapData).GetFields().Where(field => field.FieldType == typeof(string)))
        {
            // The length is read at once, so string fields that Record leaves unset must start out
            // non-null.
            var text = (string)field.GetValue(record)!;
            // Longer fields get more cuts: a text of 200 characters gets 0 to 11, a very short one
            // 0 or 1.
            for (var cuts = random.Next(2 + text.Length / 20); cuts > 0; cuts--)
            {
                // The position may equal the length, which appends. Up to three characters are
                // removed, and Math.Min stops the cut at the end of the text.
                var at = random.Next(text.Length + 1);
                text = text[..at] + scraps[random.Next(scraps.Length)] + text[Math.Min(text.Length, at + random.Next(4))..];
            }
            field.SetValue(record, random.Next(30) == 0 ? null : text);
        }
        return record;
    });

    /// <summary>
    /// The written text may differ from the input, so the states of the two boards are compared
    /// instead. BringDown is used because BDS and BDE are not written in Score mode.
    /// </summary>
    [Fact]
    public void AnyBoardIsWrittenAndReadBackTheSame() => Record.Sample(record =>
    {
        var board = new MapBoardData(record);
        Assert.Equal(Describe(board), Describe(new MapBoardData(board.ToRecord(1, 1, GoalTarget.BringDown))));
    }, iter: 200);

    [Fact]
    public void EveryWeightListThatTheEditorCanWriteReadsAsWritten()
    {
        // The buttons keep 0 to 100; a typed number is taken as it stands, up to the field's length.
        var typed = Gen.Int[-99_999_999, 999_999_999];
        Gen.OneOf(Gen.Int[0, 100], typed).Array[6].Select(weights => string.Join(',', weights)).Sample(text =>
            Assert.Equal(text, new MapBoardData(new() { drop_block_prob = text }).GetDropBlockProbJsonFormat()), iter: 500);
    }

    /// <summary>
    /// An entry that is no number reads as 0, a missing one keeps its usual value (25 for the first
    /// four, then 0), and a seventh is ignored. The whole text "NULL" leaves the usual weights
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("0,7,x", "0,7,0,25,0,0")]
    [InlineData("30,30,30", "30,30,30,25,0,0")]
    [InlineData("20,20,20,20,20", "20,20,20,20,20,0")]
    [InlineData("10,10,10,10,10,10,99", "10,10,10,10,10,10")]
    [InlineData("25,25N25,25,0,0", "25,0,25,0,0,0")]
    [InlineData("NULL", "25,25,25,25,0,0")]
    public void EachColourWeightIsReadOnItsOwnOverTheUsualOnes(string text, string read) =>
        Assert.Equal(read, new MapBoardData(new() { drop_block_prob = text }).GetDropBlockProbJsonFormat());

    /// <summary>
    /// There is nothing to assert: an exception from the constructor or from ToRecord fails the
    /// sample.
    /// </summary>
    [Fact]
    public void NoDamageBreaksTheReaderOrTheWriter() =>
        Damaged.Sample(record => { new MapBoardData(record).ToRecord(1, 1, GoalTarget.BringDown); }, iter: 500);

    /// <summary>
    /// Tokens come out in a fixed order whatever order they came in, and unknown ones disappear. An
    /// unreadable chip, or a cover with no chip, becomes "R", while a hole loses everything else in
    /// its cell.
    /// </summary>
    [Theory]
    [InlineData("N3H:DDL:G", "N3H:G:DDL")]
    [InlineData("N-1:DL", "R:DL")]
    [InlineData("O1:DD", "R:O1")]
    [InlineData("N4W:O1", "N0W:O1")]
    [InlineData("O13.2:1", "O13.2:1")]
    [InlineData("O6:O6.x.3", "O6:O6.1.3")]
    [InlineData("R:SAFE:RAIL1205:WV:WH:B2:RB21", "R:RB21:B2:RAIL1205:SAFE:WH:WV")]
    [InlineData("R:BDS:BDE", "R")]
    [InlineData("0:G:B1", "0")]
    [InlineData("O2.x:D:RAIL1:RB33:B3:what", "R")]
    public void CellsAreWrittenInTheirUsualForm(string text, string written) =>
        Assert.Equal(written, new MapBoardData(new() { board_data = text }).GetSlotInfoJsonFormat(0, 0, GoalTarget.Score));

    /// <summary>
    /// The numbers pin the values of the enum members. A code outside the known range, such as
    /// "O2.4", or one without its suffix, gives 0.
    /// </summary>
    [Theory]
    [InlineData("O3.6", 8)]
    [InlineData("O2.3", 11)]
    [InlineData("O8.H2.X9", 22)]
    [InlineData("O8.H1.C1", 24)]
    [InlineData("O8.H3.B3", 35)]
    [InlineData("O8.G2.T1", 43)]
    [InlineData("O8.X1.T1", 48)]
    [InlineData("O11.2.H3", 56)]
    [InlineData("O13.6", 75)]
    [InlineData("O2.4", 0)]
    [InlineData("O8", 0)]
    public void BlockerCodesNameTheirKinds(string code, int kind) =>
        Assert.Equal((IBlockType)kind, MapData.GetBlockTypeFromString(code));

    /// <summary>
    /// Index 1 is (1, 0), index 9 wraps to (0, 1) and index 10 is the hole at (1, 1). The list for
    /// (2, 0) is dropped as no generator stands there, the plain list is padded to seven entries,
    /// and the unknown N9 goes.
    /// </summary>
    [Fact]
    public void CellsRunRowByRowFromTheBottomAndListsFindTheirGenerators()
    {
        var board = new MapBoardData(new()
        {
            board_data = "R,R:G,R,R,R,R,R,R,R,R:GS,0",
            drop = "10=N1:0:0:N2B,GS|01=N0W-5:N1H-10:N9-3,20=N1",
        });

        Assert.False(board.GetSlot(1, 1));
        Assert.Equal("10=N1:0:0:N2B:0:0:0", board.GetGeneratorDropJsonFormat());
        Assert.Equal("GS|01=N1H-10:N0W-5", board.GetGeneratorSpecialDropJsonFormat());
    }

    /// <summary>
    /// A rotating region surrounds its position: size 3 at (4, 4) covers 3 to 5, and size 2 covers
    /// 3 to 4. In "1454:21" the region starts at (1, 4), two wide and one high.
    /// </summary>
    [Theory]
    [InlineData("", "44:3C", "3x3 4x3 5x3 3x4 4x4 5x4 3x5 4x5 5x5")]
    [InlineData("", "44:2R", "3x3 4x3 3x4 4x4")]
    [InlineData("1454:21", "", "1x4 2x4")]
    public void ARegionCoversItsCells(string moving, string rotation, string cells)
    {
        // Single also checks that the empty field yields no region of its own.
        var region = new MapBoardData(new() { moving = moving, rotation = rotation }).Regions.Single();
        Assert.Equal(cells, string.Join(' ', BoardPosition.ByRow.Where(at => region.Contains(at.x, at.y))));
    }

    private static Gen<string> OneOf(params string[] texts) => Gen.OneOf(texts);

    /// <summary>
    /// With no entries the join gives an empty string, which is how an empty list field is
    /// produced.
    /// </summary>
    private static Gen<string> List(Gen<string> entry, int least, int most) =>
        entry.Array[least, most].Select(all => string.Join(',', all));

    /// <summary>Every field of a board, found by reflection so that a field which the writer forgets shows up.</summary>
    private static string[] Describe(MapBoardData board) =>
    [
        .. typeof(MapBoardData).GetFields().Select(field => field.Name + ": " + field.GetValue(board) switch
        {
            Array grid => string.Join(' ', grid.Cast<object>()),
            System.Collections.IEnumerable items =>
                string.Join(' ',
                    items.Cast<object>().Select(item => JsonSerializer.Serialize(item, item.GetType(), AllFields)).Order()),
            var value => $"{value}",
        }),
    ];
}
