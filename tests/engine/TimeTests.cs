/*
 * Checks timing to the exact step: waits and routines, the order of phases within a step, tweens,
 * sequences and animation clips. The clock advances only when a test steps the game, at 60 steps a
 * second, so durations turn into step counts that can be worked out by hand. Routines run at once
 * up to their first wait and are then resumed by later steps.
 */
namespace Velmora.Tests;

public sealed class TimeTests
{
    [Fact]
    public void EachWaitEndsOnItsOwnStep() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<long> steps = [];
        SecondRunner.Run(Steps());
        game.Step(40);
        Assert.Equal([0, 1, 10, 10, 28, 31], steps);

        IEnumerator<Wait> Steps()
        {
            // The zero wait ends on step 1, and 0.15 seconds are 9 steps, up to 10. The end of
            // step 10 is still step 10. At half speed 0.15 seconds take 18 steps, up to 28, and
            // 0.05 real seconds ignore the scale and take 3, up to 31.
            Wait[] waits = [Wait.Seconds(0), Wait.Seconds(0.15f), Wait.EndOfStep, Wait.Seconds(0.15f), Wait.RealSeconds(0.05f)];
            foreach (var wait in waits)
            {
                steps.Add(Clock.Step);
                // The count reaches 4 just before the second wait of 0.15 seconds, so the slowdown
                // covers that wait and the last one.
                Clock.Scale = steps.Count >= 4 ? 0.5f : 1;
                yield return wait;
            }
            steps.Add(Clock.Step);
        }
    });

    [Fact]
    public void ARoutineThatDeactivatesItsObjectRunsToItsNextWaitAndFreesItsWaiter() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        // The sorting group serves only as a component that can own a routine.
        var host = Stage.Add(new Node()).Add<SortingGroup>();
        SecondRunner.Run(Waiter());
        game.Step(4);
        Assert.Equal(["ran on", "cleaned up", "resumed"], record);

        IEnumerator<Wait> Waiter()
        {
            // Waiting on another routine must end when that routine is stopped, not only when it
            // finishes, or this one would hang.
            yield return host.Run(Bomb());
            record.Add("resumed");
        }

        IEnumerator<Wait> Bomb()
        {
            try
            {
                yield return Wait.NextStep;
                host.Node.SetActive(false);
                // Activating the object again does not revive the routine. It runs on to its next
                // wait, where its finally block is executed, and "too far" is never recorded.
                host.Node.SetActive(true);
                record.Add("ran on");
                yield return Wait.NextStep;
                record.Add("too far");
            }
            finally
            {
                record.Add("cleaned up");
            }
        }
    });

    [Fact]
    public void TheSecondRunnerOutlivesObjectsAndStopsAsAWhole() => Sandbox.Play(game =>
    {
        game.StartEngine();
        Dictionary<string, int> ticks = [];
        var (doomed, staying) = (Stage.Add(new Node()).Add<SortingGroup>(), Stage.Add(new Node()).Add<SortingGroup>());
        doomed.Run(Ticks("owned"));
        staying.Run(Ticks("staying"));
        var carried = SecondRunner.Run(Ticks("carried"));
        staying.Run(Waiter());
        // Destruction waits for the end of the first step, so the owned routine still ticks once.
        doomed.Node.Destroy();
        game.Step(3);
        // Stops the carried routine after 3 ticks, which also releases its waiter. The routine
        // owned by the staying object goes on to 6.
        SecondRunner.StopAll();
        game.Step(3);

        Assert.Equal((1, 6, 3, 1), (ticks["owned"], ticks["staying"], ticks["carried"], ticks.GetValueOrDefault("waiter")));

        IEnumerator<Wait> Ticks(string name)
        {
            while (true)
            {
                yield return Wait.NextStep;
                ticks[name] = ticks.GetValueOrDefault(name) + 1;
            }
        }

        IEnumerator<Wait> Waiter()
        {
            yield return carried;
            ticks["waiter"] = 1;
        }
    });

    [Fact]
    public void TheTweenStartedLastWritesLastFromTheValueThatItFinds() => Sandbox.Play(game =>
    {
        game.StartEngine();
        // Hidden on purpose: the tweens must run on an inactive node too.
        var node = Stage.Add(new Node().Hidden());
        // Created first but started last because of its delay. After half a second it finds x at
        // 50, and half a second later it is halfway from 50 to -100, which is -25.
        node.MoveLocalX(-100, 1).Eased(Ease.Linear).Delayed(0.5f);
        node.MoveLocalX(100, 1).Eased(Ease.Linear);

        game.Step(60);
        Assert.Equal(-25, node.LocalPosition.X, 0.1f);
        game.Step(30);
        Assert.Equal(-100, node.LocalPosition.X);
    });

    [Fact]
    public void AStepRunsItsPhasesInOrderAndANewcomersFirstFrameComesBeforeTheNextPhase() => Sandbox.Play(game =>
    {
        game.StartEngine();
        List<string> record = [];
        var doomed = Stage.Add(new Node()).Add(new Probe("doomed", record));
        Stage.Add(new Node()).Add(new Phases(record)
        {
            Framing = () =>
            {
                Stage.Add(new Node()).Add(new Probe("newcomer", record));
                // Destroyed in the middle of the step, yet its entry has to come last, after the
                // end-of-step routine.
                doomed.Node.Destroy();
            },
        });
        SecondRunner.Run(Resumes("routine", Wait.NextStep));
        SecondRunner.Run(Resumes("end of step", Wait.EndOfStep));
        Tween.Value(0, 1, 1, _ => record.Add("tween"));

        // Drops the create and enable entries of the setup, so the record holds this one step
        // alone.
        record.Clear();
        game.Step();
        // The filter removes the probes' ".frame" entries but keeps the plain "frame" of the
        // phases component.
        Assert.Equal(
        [
            "doomed.first", "physics", "frame", "newcomer.create", "newcomer.enable", "newcomer.first", "routine", "tween", "late",
            "end of step", "doomed.destroy",
        ], record.Where(entry => !entry.EndsWith(".frame")));

        IEnumerator<Wait> Resumes(string name, Wait wait)
        {
            while (true)
            {
                yield return wait;
                record.Add(name);
            }
        }
    });

    [Fact]
    public void ATweenWithoutANamedEaseSlowsIntoItsEnd() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var node = Stage.Add(new Node());
        node.MoveLocalX(100, 1);
        game.Step(30);
        // Halfway through, a quadratic slowdown has covered 1 - 0.5 * 0.5 of the way, which is 75
        // of 100.
        Assert.Equal(75, node.LocalPosition.X, 0.5f);
    });

    [Fact]
    public void ATweenCompletesOnlyIfItEnds() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var nodes = new[] { "ends", "killed", "destroyed" }.Select(name => Stage.Add(new Node(name))).ToList();
        List<string> completed = [];
        nodes.ForEach(node => node.ScaleTo(2, 0.2f).OnComplete(() => completed.Add(node.Name)));

        // Lets the tweens get under way first, so that killing and destroying interrupt running
        // ones.
        game.Step();
        nodes[1].KillTweens();
        nodes[2].Destroy();
        game.Pass(0.3f);

        Assert.Equal(["ends"], completed);
    });

    [Fact]
    public void ALoopedSequenceRepeatsItsPartsAndCalls() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var node = Stage.Add(new Node());
        var calls = 0;
        // One round takes 24 steps: 6 of pause, 6 of moving, and 12 for turning there and back.
        var sequence = new Sequence().Pause(0.1f).Then(node.MoveLocalX(10, 0.1f))
            .Then(node.RotateTo(90, 0.1f).Yoyo(2).OnComplete(() => calls++)).Looped(3);

        // Three steps into the second round's pause, x is back at its start and the call has come
        // once.
        game.Step(27);
        Assert.Equal((0, 1), (node.LocalPosition.X, calls));
        game.PassUntil(() => sequence.IsDone);
        Assert.Equal((10, 0, 3), (node.LocalPosition.X, node.Rotation, calls));
    });

    [Fact]
    public void ATriggeredClipLeavesTheRestPoseAndGoesBackToIdle() => Sandbox.Play(game =>
    {
        game.StartEngine();
        var arm = new Node("arm").At(5, 0);
        // The clip's values are added to the rest pose: halfway to 20 the arm stands at 5 + 10 =
        // 15. Idle moves nothing, so the arm must return to 5 once the clip's 12 steps are over.
        var animator = new Animator(
            new Clip("Idle", 1, loop: true), new Clip("Wave", 0.2f).X("arm", (0, 0), (0.2f, 20)))
        { Idle = "Idle" };
        Stage.Add(animator.With(arm).Node);

        animator.Trigger("Wave");
        game.Step(6);
        Assert.Equal(15, arm.LocalPosition.X, 0.01f);
        game.Step(7);
        Assert.Equal(("Idle", 5), (animator.Current?.Name, arm.LocalPosition.X));
    });

    /// <summary>
    /// Records the phases that a probe does not, and lets a test act in the middle of the frame
    /// phase.
    /// </summary>
    private sealed class Phases(List<string> record) : Component
    {
        public Action? Framing { get; init; }

        protected override void OnPhysicsStep() => record.Add("physics");

        protected override void OnFrame()
        {
            record.Add("frame");
            Framing?.Invoke();
        }

        protected override void OnLateFrame() => record.Add("late");
    }
}
