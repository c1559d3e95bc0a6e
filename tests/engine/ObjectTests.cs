/*
 * Covers the life of nodes and components: when hooks run, how destruction spreads, how positions
 * survive a change of parent, and how clones, pools and failing hooks behave. Probes write their
 * hooks into a shared list, and the tests compare that list after stepping the game. Activation
 * takes effect at once, whereas ordinary destruction waits for the end of the step, so where a
 * test places its step matters. The last test checks how board objects are named in assertion
 * messages.
 */
namespace Velmora.Tests;

public sealed class ObjectTests
{
    [Fact]
    public void HooksWaitForTheStageAndForActivation() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        var sleeper = new Probe("c", record).Hidden();
        var draft = new Probe("a", record).With(new Probe("b", record), sleeper);
        // Building and parenting a tree off the stage runs no hooks.
        Assert.Empty(record);

        Stage.Add(draft.Node);
        // The whole active tree is created before any of it is enabled, so an enable hook can rely
        // on its relatives. The hidden "c" gets neither call.
        Assert.Equal(["a.create", "b.create", "a.enable", "b.enable"], record);

        record.Clear();
        game.Step();
        sleeper.Node.SetActive(true);
        // Both first-frame hooks come before the first frame hook. "c" is created and enabled
        // directly by its activation, with no step in between.
        Assert.Equal(["a.first", "b.first", "a.frame", "b.frame", "c.create", "c.enable"], record);
    });

    [Fact]
    public void DestructionComesAtTheStepsEndParentFirstAndSparesARescuedChild() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        var (doomed, rescued) = (new Probe("doomed", record), new Probe("rescued", record));
        // The parent's own destroy hook runs before its children are destroyed, which leaves time
        // to move one of them out.
        var parent = new Probe("parent", record) { Destroying = () => rescued.Node.SetParent(null) }.With(doomed, rescued);
        Stage.Add(parent.Node);

        parent.Node.Destroy();
        // A component converts to true while it is alive. Destroy only marks it, so it still
        // counts as alive until the step ends.
        Assert.True(parent);
        game.Step();

        Assert.Equal(["parent.destroy", "doomed.destroy"], record.Where(entry => entry.EndsWith("destroy")));
        Assert.False(parent || doomed);
        Assert.True(rescued.IsRunning);
    });

    [Fact]
    public void AWorldPositionReadsBackExactlyAndSurvivesReparenting() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // The odd offset, scale and rotation make a conversion to local coordinates and back lose
        // digits, which the exact comparison below would notice.
        var crooked = Stage.Add(new Node().At(0.1f, 333.3f).Scaled(0.37f).Rotated(17));
        var node = crooked.Add(new Node());
        var spot = new Vector3(-271.99f, 68.01f, -1);

        node.Position = spot;
        node.Scale = new(1.1f);
        Assert.Equal(spot, node.Position);

        // A parent scaled to zero cannot be divided out again, so this checks that the position
        // and a usable scale survive it.
        node.SetParent(Stage.Add(new Node().Scaled(0)));
        node.SetParent(null);
        Assert.Equal(spot, node.Position);
        Assert.True(node.Scale.X is > 0 and < 10);

        node.SetParent(crooked);
        // Moving the parent must still carry the child along, so a remembered world position may
        // not outlive such a move.
        crooked.Position += Vector3.UnitX;
        Assert.Equal(spot.X + 1, node.Position.X, 0.001f);
    });

    [Fact]
    public void ACloneActsOnItsOwnParts() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var label = new Label("before");
        // The handler captures this very label. The clone's handler must write to the clone's
        // label instead, leaving this one at "before".
        var original = Stage.Add(new Button(() => label.Text = "clicked").With(label).Node);

        var copy = Stage.Add(original.Clone());
        copy.Require<Button>().OnClick!();

        Assert.Equal(("before", "clicked"), (label.Text, copy.GetInChildren<Label>()!.Text));
    });

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        Stage.Add(new Probe("bad", record) { Framing = () => throw new FormatException("oops") }.With(new Probe("good", record))
            .Node);

        // The step reports the failure only after the remaining hooks have run, so the failing
        // parent's child still gets its frame.
        Assert.Throws<PlaytestException>(() => game.Step());

        Assert.Contains("good.frame", record);
        Assert.Contains("FormatException: oops", DataFolder.ReadText("log.txt"));
    });

    [Fact]
    public void APoolHandsOutOnceAndADelayedReturnMissesTheNextUse() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        var pool = Stage.Add(new Pool("Things").Register("thing", () => new Probe("thing", record).Node).Node).Require<Pool>();
        var holder = Stage.Add(new Node());

        var thing = pool.Spawn("thing", holder)!;
        // The delayed return belongs to this first use. The immediate one overtakes it, and the
        // repeated one after that does nothing.
        pool.Despawn(thing, 0.1f);
        pool.Despawn(thing);
        pool.Despawn(thing);
        Assert.Same(pool.Node, thing.Parent);
        Assert.Same(thing, pool.Spawn("thing", holder));
        // Runs past the 0.1 seconds of the old delayed return, which must not take the object away
        // from its second use.
        game.Pass(0.2f);
        Assert.True(pool.IsSpawned(thing));
        // The suffix matches both "spawn" and "despawn". One despawn in the list shows that the
        // repeated and delayed returns were ignored.
        Assert.Equal(["thing.spawn", "thing.despawn", "thing.spawn"], record.Where(entry => entry.EndsWith("spawn")));

        // The object dies with its holder while lent out, so the pool has to supply a new one.
        holder.DestroyNow();
        Assert.NotSame(thing, pool.Spawn("thing"));
    });

    // Printed field by field, a cell leads the assertion's printer round the board until the stack overflows.
    [Fact]
    public void AFailedAssertionOnCellsOrChipsNamesThemBriefly() => Sandbox.Play(game =>
    {
        game.Play(new LevelSketch(". ."));
        var (left, right) = (BoardManager.main.GetSlot(0, 0)!, BoardManager.main.GetSlot(1, 0)!);
        var (leftChip, rightChip) = (left.GetChip()!, right.GetChip()!);

        Assert.Equal(["Slot (0, 0)", "Slot (1, 0)"], Shown(left, right));
        Assert.Equal([$"SimpleChip ({leftChip.Node.Name})", $"SimpleChip ({rightChip.Node.Name})"], Shown(leftChip, rightChip));

        // Fails an assertion on purpose and keeps what follows the first colon on each line after
        // the heading, so "Expected: Slot (0, 0)" gives "Slot (0, 0)".
        static string[] Shown(object expected, object actual) =>
        [
            .. Assert.Throws<Xunit.Sdk.SameException>(() => Assert.Same(expected, actual)).Message
                .Split('\n').Skip(1).Select(line => line[(line.IndexOf(':') + 1)..].Trim())
        ];
    });
}
