/*
 * Pins the order in which the world calls components, routines and story tasks within one frame.
 * Recorder writes each callback into a list, and the tests compare that list after a number of
 * ticks. Code run from OnFrameAction adds its own entries to the same list, so their place
 * relative to the callbacks can be read off. Other tests cover inactive objects and callbacks that
 * throw.
 */
using Novella.Engine.Scene;

namespace Novella.Engine.Tests.Scene;

public sealed class FrameOrderTests
{
    private sealed class Recorder : SceneComponent
    {
        public List<string> Calls = new();
        /// <summary>
        /// Runs inside OnFrame, just after the frame entry, so a test can act in the middle of a
        /// frame.
        /// </summary>
        public Action<Recorder>? OnFrameAction;
        protected internal override void OnCreated() => Calls.Add("created");
        protected internal override void OnEnabled() => Calls.Add("enabled");
        protected internal override void OnStarted() => Calls.Add("started");
        protected internal override void OnFrame()
        {
            Calls.Add("frame");
            OnFrameAction?.Invoke(this);
        }
        protected internal override void OnPhysicsStep() => Calls.Add("physics");
        protected internal override void OnDisabled() => Calls.Add("disabled");
        protected internal override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void OneFrameRunsPhysicsStartsFrameRoutinesTasksThenDestroys()
    {
        using var t = new TestWorld();
        var obj = t.World.CreateObject("a");
        var rec = obj.Add<Recorder>();
        t.Tick(2); // settle: created, enabled, started; physics accumulates
        rec.Calls.Clear();
        // Adding to an active object calls created and enabled at once. Clearing them leaves only
        // what the next frame does.
        var late = obj.Add<Recorder>();
        late.Calls.Clear();
        rec.OnFrameAction = r =>
        {
            r.StartRoutine(Routine(r));
            Go(r);
            // Only marks the object; the alive entry after it shows that the object lives on until
            // the frame's end.
            r.Object.DestroyLater();
            r.Calls.Add("alive:" + (r.Object.Parent is null && !r.Object.IsDestroyed));
        };
        t.Tick();
        // StartRoutine runs up to the first yield right away, so routine-first comes before alive.
        // The second step is missing because the object is destroyed before the next frame.
        Assert.Equal(new[] { "physics", "frame", "routine-first", "alive:True", "task", "disabled", "destroyed" }, rec.Calls);
        // There is no physics entry, because the physics step comes before the late component is
        // started.
        Assert.Equal(new[] { "started", "frame", "disabled", "destroyed" }, late.Calls);
        Assert.True(obj.IsDestroyed);
    }

    private static IEnumerable<RoutineWait?> Routine(Recorder r)
    {
        r.Calls.Add("routine-first");
        yield return FrameRoutine.WaitFrame;
        r.Calls.Add("routine-second");
    }

    /// <summary>
    /// The condition becomes true only after the alive entry is written, so the task entry shows
    /// that waiting tasks are checked later in the same frame.
    /// </summary>
    private static async void Go(Recorder r)
    {
        await StoryTask.WhenTrue(() => r.Calls.Contains("alive:True"));
        r.Calls.Add("task");
    }

    [Fact]
    public void FirstEnabledPrecedesStartedAndDeactivationStopsRoutines()
    {
        using var t = new TestWorld();
        var obj = t.World.CreateObject("a");
        obj.Activate(false);
        var rec = obj.Add<Recorder>();
        // On an inactive object even created is held back until the object is first activated.
        Assert.Empty(rec.Calls);
        obj.Activate(true);
        t.Tick();
        Assert.Equal(new[] { "created", "enabled", "started", "frame" }, rec.Calls);
        var steps = 0;
        IEnumerable<RoutineWait?> Count() { while (true) { steps++; yield return null; } }
        rec.StartRoutine(Count());
        t.Tick(3);
        // One step comes from StartRoutine itself and one from each of the three ticks.
        Assert.Equal(4, steps);
        obj.Activate(false);
        // Activating again does not revive the routine, so the count stays at 4.
        obj.Activate(true);
        t.Tick(3);
        Assert.Equal(4, steps);
    }

    [Fact]
    public void FailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var t = new TestWorld();
        var a = t.World.CreateObject("a").Add<Recorder>();
        var b = t.World.CreateObject("b").Add<Recorder>();
        // The exception must stay within this one component: b still gets its frame call, and the
        // error names both the message and the callback.
        a.OnFrameAction = _ => throw new InvalidOperationException("boom");
        t.Tick();
        Assert.Contains("frame", b.Calls);
        Assert.Contains(t.Errors, e => e.Contains("boom") && e.Contains("OnFrame"));
    }
}
