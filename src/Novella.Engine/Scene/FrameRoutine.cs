/*
 * Runs an iterator in steps, keeping it and the routines nested in it on a stack whose top is the
 * one being advanced. Start registers the routine with its owner and world and runs up to the
 * first wait; Step then checks that wait once per frame and calls Run when it is over. Run
 * advances the top iterator until it yields a wait, and Stop disposes whatever is left on the
 * stack.
 */
namespace Novella.Engine.Scene;

/// <summary>
/// A resumable routine (a C# iterator) stepped once per frame with the component that started it.
/// <see cref="Start"/> runs the first step before it returns; a routine stops when it ends, when it is
/// stopped, or when its owner's object is deactivated or destroyed.
/// </summary>
public sealed class FrameRoutine
{
    private readonly Stack<IEnumerator<RoutineWait?>> stack = new();
    private RoutineWait? wait;
    private float waited;
    private long lastStepFrame;

    private FrameRoutine(SceneComponent owner, string? name)
    {
        Owner = owner;
        Name = name;
    }

    public static RoutineWait WaitFrame => FrameWait.Instance;

    public static RoutineWait WaitSeconds(float seconds) => new SecondsWait(seconds);

    public static RoutineWait WaitFor(Func<bool> condition) => new ConditionWait(condition);

    public static RoutineWait WaitRoutine(IEnumerable<RoutineWait?> routine) => new NestedWait(routine);

    public SceneComponent Owner { get; }

    public string? Name { get; }

    public bool IsRunning { get; private set; }

    public static FrameRoutine Start(SceneComponent owner, IEnumerable<RoutineWait?> routine, string? name = null)
    {
        var r = new FrameRoutine(owner, name);
        // The caller still gets a routine object, with IsRunning false, rather than null.
        if (!owner.Object.ActiveInHierarchy || owner.Destroyed)
        {
            owner.Log.Error($"Routine {name ?? ""} not started: \"{owner.Object.Name}\" is inactive.");
            return r;
        }
        r.IsRunning = true;
        r.stack.Push(routine.GetEnumerator());
        owner.Routines.Add(r);
        owner.World.Routines.Add(r);
        // Recorded before the first step, so a Step in this same frame returns without advancing.
        r.lastStepFrame = owner.World.Clock.Frame;
        r.Run();
        return r;
    }

    public static void Stop(SceneComponent owner, string name)
    {
        // Stop edits owner.Routines, hence the snapshot; several routines sharing the name are all
        // stopped.
        foreach (var r in owner.Routines.ToArray())
            if (r.Name == name) r.Stop();
    }

    public void Stop()
    {
        if (!IsRunning) return;
        // Cleared first, so a Stop called from an iterator's finally block returns at once.
        IsRunning = false;
        Owner.Routines.Remove(this);
        while (stack.Count > 0)
        {
            // Disposes from the innermost out, running pending finally blocks; one that throws
            // does not keep the outer ones from being disposed.
            try { stack.Pop().Dispose(); }
            catch (Exception failure) { Owner.Log.Error($"Routine {Name ?? ""} on \"{Owner.Object.Name}\" failed while stopping", failure); }
        }
    }

    /// <summary>Step 7 of the frame: takes one step if the wait is over. Routines started this frame wait for the next.</summary>
    internal void Step(float frameSeconds, long frame)
    {
        if (!IsRunning || lastStepFrame == frame) return;
        switch (wait)
        {
            case SecondsWait s:
                // With frames of 0.05 s, a 0.1 s wait ends on the second step. Any surplus is
                // dropped, as Run resets the count. A plain frame wait matches no case and goes
                // straight to Run.
                waited += frameSeconds;
                if (waited < s.Seconds) return;
                break;
            case ConditionWait c:
                bool ready;
                try { ready = c.Condition(); }
                catch (Exception failure)
                {
                    Owner.Log.Error($"Routine {Name ?? ""} on \"{Owner.Object.Name}\" failed in its wait condition", failure);
                    Stop();
                    return;
                }
                if (!ready) return;
                break;
        }
        lastStepFrame = frame;
        Run();
    }

    private void Run()
    {
        wait = null;
        waited = 0;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception failure)
            {
                Owner.Log.Error($"Routine {Name ?? ""} on \"{Owner.Object.Name}\" failed", failure);
                Stop();
                return;
            }
            // The step may have stopped its own routine, which leaves the stack empty.
            if (!IsRunning) return;
            if (!more)
            {
                stack.Pop().Dispose();
                // The outer iterator resumes in the same frame, so finishing a nested routine
                // costs no extra frame.
                continue;
            }
            // Yielding null means waiting one frame.
            var next = top.Current ?? FrameWait.Instance;
            if (next is NestedWait nested)
            {
                stack.Push(nested.Routine.GetEnumerator());
                // The nested routine takes its first step at once, in this frame.
                continue;
            }
            wait = next;
            return;
        }
        if (IsRunning) Stop();
    }
}
