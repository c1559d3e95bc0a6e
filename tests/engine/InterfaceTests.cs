/*
 * Drives the interface through simulated clicks, drags and queued input, and reads back what the
 * controls reported. Most tests start the engine, put a canvas on the stage, act through the game
 * session and then compare a record list, so the order of events is checked as well as their
 * number. The drawing-order and text-fitting tests at the end look at rendered pixels and measured
 * sizes instead.
 */
namespace Velmora.Tests;

public sealed class InterfaceTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void ADropDownFiresOnlyOnAChangeAndAClickBesideItsListOnlyClosesIt() => Sandbox.Play(game =>
    {
        var fired = new List<int>();
        // Each change appends the new index, while the button beside would append -1, so one list
        // shows both.
        var choice = Choice(120, fired.Add).At(600, -330);
        var beside = GreenButton("Beside", () => fired.Add(-1));
        choice.SetOptions(["a", "b", "c"]);
        game.StartEngine();
        Stage.Add(Canvas.Create("Test", 0).With(choice, beside).Node);

        // Picking "c" twice must fire once, with index 2, because the second pick changes nothing.
        foreach (var option in (string[])["c", "c"])
        {
            game.Click(choice);
            game.Click(option);
        }
        game.Click(choice);
        // The other button sits at the middle of the screen, right under this click. With the list
        // open the click is spent on closing it, so no -1 is recorded.
        game.Click(Middle);
        // Values are clamped to the three options: 9 becomes 2, which is already chosen and fires
        // nothing, and -9 becomes 0, which fires.
        choice.Value = 9;
        choice.Value = -9;

        Assert.Equal([2, 0], fired);
        Assert.Null(game.Reachable("b"));
    });

    [Fact]
    public void AQuickSwipeIsSeenPressedThenHeldAtItsEndThenReleased() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The whole swipe is queued before the first step, as when a finger lands and lifts within
        // one frame. The press and the release must still be spread over separate steps.
        Input.QueueMove(new(1, 1));
        Input.QueueKey(Key.MouseLeft, down: true);
        Input.QueueMove(new(50, 1));
        Input.QueueKey(Key.MouseLeft, down: false);

        // The query is lazy, so the four steps run only when the list is built in the assertion
        // below.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Step();
            return (Input.Pointer.X, Input.WasPressed(Key.MouseLeft), Input.IsHeld(Key.MouseLeft),
                Input.WasReleased(Key.MouseLeft));
        });

        Assert.Equal([(1, true, true, false), (50, false, true, false), (50, false, false, true), (50, false, false, false)],
            seen.ToList());
    });

    [Fact]
    public void OnlyTheFrontmostUnlockedTargetIsClickedAndAnExclusiveCanvasTakesAll() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        Button Noting(string name) => new Button(() => record.Add(name)).Sized(100, 100);
        // All the buttons overlap at the centre. The higher canvas wins over one added later, and
        // within a canvas the later sibling lies in front.
        Stage.Add(Canvas.Create("Front", 2).With(Noting("earlier sibling"), Noting("later sibling")).Node);
        Stage.Add(Canvas.Create("Back", 1).With(Noting("lower camera")).Node);

        game.Click(Middle);
        // The lock makes the next click land on nothing, so "later sibling" is recorded once.
        Input.IsLocked = true;
        game.Click(Middle);
        // The sheet has the lowest order and the lock is still on, yet being exclusive it receives
        // the click.
        var sheet = Canvas.Create("Sheet", 0, isExclusive: true).With(Noting("sheet"));
        sheet.OnBack = () => record.Add("back");
        Stage.Add(sheet.Node);
        game.Click(Middle);
        game.Back();

        // The sheet's handler has used up the back action, so it is not reported to anyone polling
        // for it.
        Assert.False(Input.BackReleased);
        Assert.Equal(["later sibling", "sheet", "back"], record);
    });

    [Fact]
    public void WhatHasSlidOffTheScreenCannotBePressedThroughTheBars() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var presses = 0;
        // The button is centred on the screen's upper edge, half of it outside. The click 20
        // beyond the edge must miss and the one 20 inside must hit.
        Stage.Add(Canvas.Create("Test", 0).With(new Button(() => presses++).Sized(100, 100).At(0, Middle.Y)).Node);

        game.Click(new Vector2(Middle.X, Screen.Height + 20));
        game.Click(new Vector2(Middle.X, Screen.Height - 20));

        Assert.Equal(1, presses);
    });

    [Fact]
    public void AToggleGroupFiresOffBeforeOnAndOnlyOnAChange() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        var group = new ToggleGroup();
        var toggles = new[] { "a", "b" }.Select(name => new Toggle(on => record.Add($"{name} {on}")) { Group = group }).ToList();

        toggles[0].IsOn = true;
        toggles[0].IsOn = true;
        // Turning "b" on turns "a" off first, so a listener never sees two toggles of the group on
        // at once.
        toggles[1].IsOn = true;

        Assert.Equal(["a True", "a False", "b True"], record);
    });

    [Fact]
    public void ADropComesBeforeTheDragsEndAndADragInAListClicksNothing() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        // Nine buttons of 100 in a view of 200 leave the list plenty to scroll.
        var list = Scroller(100, 200,
            Column(0, Enumerable.Range(0, 9).Select(_ => new Button(() => record.Add("click")).Sized(100, 100))));
        Stage.Add(Canvas.Create("Screen", 0).With(
            list.At(0, 0), new Dragged(record).Sized(50, 50).At(200, 0), new Dragged(record).Sized(50, 50).At(400, 0)).Node);
        game.Step();

        // Dragging the first target onto the second records the drop before the end of the drag.
        // Both share the record, so only the order is compared.
        game.Drag(Middle + new Vector2(200, 0), Middle + new Vector2(400, 0));
        // This drag starts and ends over the list's buttons. It must scroll by at least its 60
        // units and leave no "click" behind.
        game.Drag(Middle, Middle + new Vector2(0, 60));

        Assert.Equal(["drop", "end"], record);
        Assert.InRange(list.Offset, 60, list.MaxOffset);
    });

    [Fact]
    public void TheWorldIsDrawnByLayerThenOrderThenNearness() => Sandbox.Play(game =>
    {
        game.StartEngine();
        Stage.Add(new Camera().Node);
        Fill Square(float red, int layer, int order, float z)
        {
            // Red carries the square's identity, and the size covers the view, so a single pixel
            // tells which square is in front.
            var square = new Fill(new(red / 255, 0, 0)) { SortingLayer = layer, SortingOrder = order }.Sized(2000, 2000);
            Stage.Add(square.Node).Position = new(0, 0, z);
            return square;
        }

        // Listed from front to back. Layer 1 wins despite its distance of 9, then order 5 wins
        // despite the same distance, and then the smaller z wins.
        foreach (var front in new[] { Square(10, 1, 0, 9), Square(20, 0, 5, 9), Square(30, 0, 0, -1), Square(40, 0, 0, 0) })
        {
            Assert.Equal(front.Color.R * 255, Renderer.Screenshot(16, 9).ToPixels(1, 1)[0], 0.5f);
            // Disabling the front square uncovers the next one for the following round.
            front.Enabled = false;
        }
    });

    /// <summary>
    /// True means that the text keeps its size of 24 and takes several lines. The last text is one
    /// long word without a place to break, so it must shrink and stay on one line.
    /// </summary>
    [Theory]
    [InlineData("A few plain words that need a second line", true)]
    [InlineData("日本語の文章には単語の間に空白がありませんが、それでも折り返します。", true)]
    [InlineData("<color=#ff0000>Donaudampfschifffahrtsgesellschaftskapitän</color>", false)]
    public void ATextWrapsOrShrinksIntoItsBox(string text, bool wraps) => Sandbox.Play(game =>
    {
        game.StartEngine();
        var label = new Label(text) { FontSize = 24 }.Sized(240, 130);

        Assert.InRange(label.TextSize.X, 100, 240.5f);
        Assert.Equal((wraps, wraps), (label.FittedSize == 24, label.TextSize.Y > 2 * label.FittedSize));
    });

    /// <summary>
    /// Takes part in dragging both as the thing dragged and as the place it is dropped on.
    /// </summary>
    private sealed class Dragged(List<string> record) : PointerTarget
    {
        protected override bool TakesDrags => true;

        protected override void OnDrop(PointerEvent pointer) => record.Add("drop");

        protected override void OnDragEnd(PointerEvent pointer) => record.Add("end");
    }
}
