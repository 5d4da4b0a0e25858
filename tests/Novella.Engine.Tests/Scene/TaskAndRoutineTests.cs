/*
 * These tests pin down the frame in which tasks, routines and physics steps go on. Work is started
 * from a component's OnFrame, on the world's context or as a routine, and the world is then ticked
 * by hand, 1/64 second at a time. Counters and logs filled by that work show the order and the
 * frame in which it ran. The last tests check that endless loops are cut off and failures are
 * logged without stopping the world.
 */
using Novella.Engine.Scene;

namespace Novella.Engine.Tests.Scene;

public sealed class TaskAndRoutineTests
{
    private sealed class Host : SceneComponent
    {
        /// <summary>
        /// Lets a test run its own code inside the world's frame; OnFrame does nothing while this
        /// is null.
        /// </summary>
        public Action? Frame;
        protected internal override void OnFrame() => Frame?.Invoke();
    }

    [Fact]
    public void AwaitingDoneGoesOnInTheSameFrame()
    {
        using var t = new TestWorld();
        var host = t.World.CreateObject("h").Add<Host>();
        var log = new List<string>();
        async Task Run()
        {
            log.Add("before");
            await StoryTask.Done;
            log.Add("after");
        }
        // The empty-log check starts Run only once. "frame-end" is added after RunDetached
        // returns, so "after" standing before it proves that awaiting Done did not hand control
        // back to the frame.
        host.Frame = () => { if (log.Count == 0) StoryTask.RunDetached(Run()); log.Add("frame-end"); };
        t.Tick();
        Assert.Equal(new[] { "before", "after", "frame-end" }, log);
    }

    [Fact]
    public void WhenTrueResolvesInTheFrameItsConditionHolds()
    {
        using var t = new TestWorld();
        var frame = 0;
        var resolvedAt = -1;
        var flag = false;
        var host = t.World.CreateObject("h").Add<Host>();
        host.Frame = () =>
        {
            frame++;
            if (frame == 1)
            {
                StoryTask.RunDetached(Wait());
            }
            // Set inside the handler of frame 4, while the wait has been pending since frame 1.
            if (frame == 4) flag = true;
        };
        async Task Wait()
        {
            await StoryTask.WhenTrue(() => flag);
            // Copies the counter at the moment the wait resumes, so 4 means it went on before the
            // handler counted frame 5.
            resolvedAt = frame;
        }
        t.Tick(6);
        Assert.Equal(4, resolvedAt);
    }

    [Fact]
    public void WhileTrueEndsWhenItsConditionFailsAndCancellationEndsAWait()
    {
        using var t = new TestWorld();
        var hold = true;
        var cts = new CancellationTokenSource();
        Task? whileTask = null, cancelled = null;
        // No component handler runs in this test, so the waits are created through the world's
        // context instead.
        t.World.RunOnContext(() =>
        {
            whileTask = StoryTask.WhileTrue(() => hold);
            // The condition can never hold, so only the token can end this wait.
            cancelled = StoryTask.WhenTrue(() => false, cts.Token);
        });
        t.Tick(2);
        Assert.False(whileTask!.IsCompleted);
        // Both changes happen between ticks, so a single tick must finish one task normally and
        // the other as cancelled.
        hold = false;
        cts.Cancel();
        t.Tick();
        Assert.True(whileTask.IsCompletedSuccessfully);
        Assert.True(cancelled!.IsCanceled);
    }

    [Fact]
    public void RoutinesWaitScaledSecondsAndNestedRoutinesRunTheirFirstStepAtOnce()
    {
        using var t = new TestWorld();
        var host = t.World.CreateObject("h").Add<Host>();
        var log = new List<string>();
        IEnumerable<RoutineWait?> Inner()
        {
            log.Add("inner-1");
            yield return FrameRoutine.WaitFrame;
            log.Add("inner-2");
        }
        IEnumerable<RoutineWait?> Outer()
        {
            log.Add("outer-1");
            yield return FrameRoutine.WaitRoutine(Inner());
            log.Add("outer-2");
            yield return FrameRoutine.WaitSeconds(0.25f);
            log.Add("outer-3");
        }
        // Runs up to the first wait before returning. The nested routine takes its first step at
        // once too, so "inner-1" is logged before any tick.
        host.StartRoutine(Outer());
        Assert.Equal(new[] { "outer-1", "inner-1" }, log);
        t.Tick(); // inner-2 then outer-2 in the same step
        Assert.Equal(new[] { "outer-1", "inner-1", "inner-2", "outer-2" }, log);
        // The 0.25 second wait has begun. At a scale of 0, a hundred ticks add no scaled time to
        // it.
        t.World.Clock.TimeScale = 0;
        t.Tick(100);
        Assert.Equal(4, log.Count);
        t.World.Clock.TimeScale = 1;
        // A tick is 1/64 second, so 0.25 seconds takes 16 ticks: after 15 about 0.234 has passed,
        // and the next one reaches the limit.
        t.Tick(15);
        Assert.Equal(4, log.Count);
        t.Tick();
        Assert.Equal("outer-3", log[^1]);
    }

    [Fact]
    public void RoutinesStoppedByNameAndFailuresAreLogged()
    {
        using var t = new TestWorld();
        var host = t.World.CreateObject("h").Add<Host>();
        var steps = 0;
        IEnumerable<RoutineWait?> Loop() { while (true) { steps++; yield return null; } }
        IEnumerable<RoutineWait?> Fail() { yield return null; throw new InvalidOperationException("bad step"); }
        host.StartRoutine(Loop(), "loop");
        // Two routines may share a name. Each takes one step on starting and one in the tick,
        // which makes 4, and StopRoutines must end both for the count to stay there.
        host.StartRoutine(Loop(), "loop");
        // Starting it only reaches the yield; the exception comes in the following tick, where it
        // ends this routine and is logged while the loops carry on.
        var failing = host.StartRoutine(Fail());
        t.Tick();
        Assert.Equal(4, steps);
        host.StopRoutines("loop");
        t.Tick();
        Assert.Equal(4, steps);
        Assert.False(failing.IsRunning);
        Assert.Contains(t.Errors, e => e.Contains("bad step"));
    }

    [Fact]
    public void PhysicsRunsFiftyStepsPerSecondAndNoneWhilePaused()
    {
        using var t = new TestWorld();
        var counter = t.World.CreateObject("p").Add<PhysicsCounter>();
        t.Tick(64);
        // 64 ticks make one second, which is 50 steps of 0.02; the range allows the last step to
        // fall just past the end through rounding.
        Assert.InRange(counter.Steps, 49, 50);
        var before = counter.Steps;
        t.World.Clock.TimeScale = 0;
        t.Tick(64);
        Assert.Equal(before, counter.Steps);
    }

    private sealed class PhysicsCounter : SceneComponent
    {
        public int Steps;
        protected internal override void OnPhysicsStep() => Steps++;
    }

    [Fact]
    public void RunawayTaskLoopsAreCutAtTheirCapsWithOneWarningAFrameAndGoOnNextFrame()
    {
        using var t = new TestWorld();
        var yields = 0;
        async Task Yielding()
        {
            while (true)
            {
                // Each continuation queues the next one, so a frame that drained its queue
                // completely would never finish.
                await Task.Yield();
                yields++;
            }
        }
        var host = t.World.CreateObject("h").Add<Host>();
        var started = false;
        host.Frame = () =>
        {
            if (started) return;
            started = true;
            StoryTask.RunDetached(Yielding());
        };
        t.Tick();
        var warnings = t.Logged.Where(e => e.Kind == Novella.Engine.Diagnostics.LogKind.Warning).Select(e => e.Text).ToList();
        Assert.Single(warnings);
        Assert.Contains("queued continuations", warnings[0]);
        var afterFirst = yields;
        Assert.InRange(afterFirst, 1, FrameSyncContext.QueuedLimit);
        t.Tick();
        // The loop is suspended at the cap, not dropped: it advances again in the second frame,
        // and that frame adds one warning of its own, making two.
        Assert.True(yields > afterFirst);
        Assert.Equal(2, t.Logged.Count(e => e.Kind == Novella.Engine.Diagnostics.LogKind.Warning));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void TaskRoundsAreCappedWithAWarning()
    {
        using var t = new TestWorld();
        var watches = 0;
        async Task Watching()
        {
            while (true)
            {
                var tested = false;
                // False on the first test, which also sets the flag, and true on the second. Each
                // pass declares a new flag, so no wait can finish on its first test and the loop
                // keeps asking for further rounds within the frame.
                await StoryTask.WhenTrue(() => tested || !(tested = true));
                watches++;
            }
        }
        var host = t.World.CreateObject("h").Add<Host>();
        host.Frame = () => { if (watches == 0 && t.World.Clock.Frame == 1) StoryTask.RunDetached(Watching()); };
        t.Tick();
        // The lower bound leaves two rounds of slack for starting up and for the first failed
        // test.
        Assert.InRange(watches, SceneWorld.MaxTaskRoundsPerFrame - 2, SceneWorld.MaxTaskRoundsPerFrame);
        Assert.Contains(t.Logged, e => e.Kind == Novella.Engine.Diagnostics.LogKind.Warning && e.Text.Contains($"{SceneWorld.MaxTaskRoundsPerFrame} rounds"));
    }

    [Fact]
    public void ARoutineThatFailsWhileStoppingIsLogged()
    {
        using var t = new TestWorld();
        var host = t.World.CreateObject("h").Add<Host>();
        static IEnumerable<RoutineWait?> Failing()
        {
            try { while (true) yield return FrameRoutine.WaitFrame; }
            finally { throw new InvalidOperationException("cleanup broke"); }
        }
        var routine = FrameRoutine.Start(host, Failing());
        t.Tick();
        routine.Stop();
        Assert.Contains(t.Logged, e => e.Text.Contains("failed while stopping") && e.Kind is Novella.Engine.Diagnostics.LogKind.Error or Novella.Engine.Diagnostics.LogKind.Exception);
    }
}
