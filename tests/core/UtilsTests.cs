/*
 * Pins down the results of the small helpers in Utils, and of the Json and TextTable readers, with
 * edge values. Most of these tests call a pure function and compare; the two about waiting and
 * flying need a started engine, because their routines advance with the game's steps.
 */
using System.Globalization;

namespace Velmora.Tests;

public sealed class UtilsTests
{
    [Fact]
    public void AMirroredSideStepsBack()
    {
        foreach (var side in Utils.allSides)
        {
            var mirror = Utils.MirrorSide(side);
            Assert.Equal((-Utils.SideOffsetX(side), -Utils.SideOffsetY(side)),
                (Utils.SideOffsetX(mirror), Utils.SideOffsetY(mirror)));
        }
        // Fixes the order of allSides as well as the offsets, so reordering the sides fails here
        // even if each mirror still fits.
        Assert.Equal([(0, 1), (0, -1), (1, 0), (-1, 0), (-1, 1), (1, 1), (1, -1), (-1, -1)],
            Utils.allSides.Select(side => (Utils.SideOffsetX(side), Utils.SideOffsetY(side))));
        // A value outside the enum gives Null instead of throwing.
        Assert.Equal(Side.Null, Utils.MirrorSide((Side)9));
    }

    [Fact]
    public void ARescueSizeMeasuresWhatItsNameSays()
    {
        // Skip(1) leaves out Null, which has no size in its name. The other names are compared
        // with the measured width and height, so a new size needs a name of the form Size2x3.
        foreach (var size in Enum.GetValues<RescueGingerManSize>().Skip(1))
        {
            var (width, height) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
            Assert.Equal(size.ToString(), $"Size{width}x{height}");
            Assert.Equal(size, Utils.GetRescueGingerManSize(width, height));
        }
        Assert.Equal(RescueGingerManSize.Null, Utils.GetRescueGingerManSize(3, 3));
        Assert.Equal(0, Utils.GetRescueGingerManSizeWidth((RescueGingerManSize)(-1)));
    }

    /// <summary>
    /// Negative time counts as zero. The simple form shows hours only from 3600 on, and the coarse
    /// one drops minutes and seconds from a day on: 90061 is 86400 + 3600 + 60 + 1, so one day,
    /// hour, minute and second.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00", "00:00:00")]
    [InlineData(3599, "59:59", "00:59:59", "00:59:59")]
    [InlineData(3600, "01:00:00", "01:00:00", "01:00:00")]
    [InlineData(86399, "23:59:59", "23:59:59", "23:59:59")]
    [InlineData(90061, "1d:01:01:01", "1d:01:01:01", "1D 01H")]
    public void CountdownsChangeFormAtTheHourAndTheDay(int seconds, string simple, string full, string coarse) =>
        Assert.Equal((simple, full, coarse), (Utils.ConvertToTimeFormatString(seconds, true),
            Utils.ConvertToTimeFormatString(seconds, false), Utils.ConvertToTimeFormatString2(seconds)));

    [Fact]
    public void CurrencyIsGroupedByCommasInEveryCulture()
    {
        // The invariant culture is read-only, so a clone is changed. The old culture is put back
        // before the assert, so a failing comparison doesn't carry the dots into other tests.
        var dotted = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dotted.NumberFormat.NumberGroupSeparator = ".";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = dotted;
        var text = Utils.GetCurrencyNumberString(1234567);
        CultureInfo.CurrentCulture = before;
        Assert.Equal("1,234,567", text);
    }

    /// <summary>
    /// 1.23.4 becomes 1 * 100000 + 23 * 100 + 4 = 102304. Too few parts or a part that is no number
    /// give null, not 0.
    /// </summary>
    [Theory]
    [InlineData("1.23.4", 102304)]
    [InlineData("1.2", null)]
    [InlineData("1.x.3", null)]
    public void AVersionIsThreeNumbers(string text, int? number) => Assert.Equal(number, Utils.ParseVersionNumber(text));

    [Fact]
    public void AWaitStartsOverWheneverItsConditionFails() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The condition fails only at step 5, so the time gathered up to step 4 has to be thrown
        // away.
        var wait = SecondRunner.Run(Utils.WaitFor(() => Clock.Step != 5, 0.11f));
        game.PassUntil(() => wait.IsDone);

        // Steps 6 to 12 are the seven that pass 0.11 s; it ends on the next.
        Assert.Equal(13, Clock.Step);
    });

    [Fact]
    public void AThrownItemPointsTheWayThatItFlies() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The parent is turned by 30 degrees, so a routine that set the local rotation instead of
        // the world rotation would miss -90.
        var item = Stage.Add(new Node { Rotation = 30 }).Add(new Node());
        SecondRunner.Run(Utils.LookAtTarget(item, 1));
        // The item moves after the routine has started, because the direction comes from the
        // change of position.
        item.Position += Vector3.UnitX;
        game.Step(2);
        Assert.Equal(-90, item.WorldRotation, 0.01);
    });

    [Fact]
    public void JsonTakesQuotedNumbersAndNullsButNotDamage()
    {
        var board = Json.Read<PacketGameMapData>("""{"gid": "7", "moving": null, "unknown": 1}""")!;
        Assert.Equal((7, ""), (board.gid, board.moving));
        // Empty text, an array in place of an object, a missing brace and a word for a number each
        // give null rather than an exception.
        Assert.All(["", "[]", """{"gid": 7""", """{"gid": "x"}"""], text => Assert.Null(Json.Read<PacketGameMapData>(text)));
    }

    /// <summary>
    /// The comment line is skipped although it contains an equals sign, and so are blank lines. The
    /// written \n turns into a line break, both kinds of line ending are accepted, and a key
    /// without a value gives an empty text.
    /// </summary>
    [Fact]
    public void ATextLineSplitsAtItsFirstEqualsSign() => Assert.Equal(
        [("A", "1 + 1 = 2\nNext"), ("EMPTY", "")], TextTable.Parse("# X = comment\r\nA = 1 + 1 = 2\\nNext\r\n\nEMPTY =\n"));
}
