using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Input;
using Novella.Engine.Prefs;

namespace Novella.Engine.Scene;

/// <summary>
/// The scene graph and its services. <see cref="Tick"/> runs one frame in a fixed order; nothing else
/// advances time. Everything runs on the thread that calls Tick.
/// </summary>
public sealed class SceneWorld
{
    public const float PhysicsStepSeconds = 0.02f;
    public const int MaxPhysicsStepsPerFrame = 5;

    private readonly List<SceneObject> roots = new();
    private readonly List<TaskWatch> watches = new();
    private readonly List<TaskWatch> newWatches = new();
    private readonly List<FrameRoutine> routineBuffer = new();
    private readonly Dictionary<Type, object> services = new();
    private readonly List<Action> endOfFrame = new();
    private double physicsTime;

    public SceneWorld(WorldOptions options)
    {
        Log = options.Log ?? new DebugLog();
        App = new AppControl(Log);
        Clock = new FrameClock();
        Input = new RawInput();
        Content = options.Content;
        DataFolder = options.DataFolder;
        Random = options.Random ?? new RandomSource(Environment.TickCount);
        Lifecycle = new ComponentLifecycle(this);
        SyncContext = new FrameSyncContext(this);
        Assets = new SharedAssets();
        Prefs = new StoredPrefs(Path.Combine(DataFolder, "prefs.json"), Log);
        Streamer = new SceneStreamer(this);
        Pointer = new Ui.PointerRouter(this);
    }

    public DebugLog Log { get; }
    public AppControl App { get; }
    public FrameClock Clock { get; }
    public RawInput Input { get; }
    public IContentCatalog Content { get; }
    public string DataFolder { get; }
    public RandomSource Random { get; }
    public SharedAssets Assets { get; }
    public StoredPrefs Prefs { get; }
    public SceneStreamer Streamer { get; }
    public Ui.PointerRouter Pointer { get; }
    public FrameSyncContext SyncContext { get; }
    internal ComponentLifecycle Lifecycle { get; }
    internal List<FrameRoutine> Routines { get; } = new();

    /// <summary>Root objects in order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every live component in creation order.</summary>
    public IReadOnlyList<SceneComponent> AllComponents => Lifecycle.All;

    /// <summary>Raised when an object has been destroyed at the end of a frame.</summary>
    public event Action<SceneObject>? Destroyed;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        obj.Transform.SetParentForClone(parent?.Transform);
        return obj;
    }

    // ---- services of higher layers (the story engine registers its own) ----

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Registers a service under its own type (for services registered without their type known at compile time).</summary>
    public void SetService(object service) => services[service.GetType()] = service;

    public T? Service<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T RequireService<T>() where T : class
        => Service<T>() ?? throw new EngineFailure($"The service {typeof(T).Name} is not registered.");

    /// <summary>Runs the action at the end of the current frame (step 11), once.</summary>
    public void AtEndOfFrame(Action action) => endOfFrame.Add(action);

    // ---- lookups ----

    /// <summary>The first active object with the exact name, in hierarchy order, or null.</summary>
    public SceneObject? FindByName(string name, bool includeInactive = false)
    {
        foreach (var root in roots)
        {
            var found = FindIn(root, name, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, string name, bool includeInactive)
    {
        if (obj.IsDestroyed) return null;
        if (!includeInactive && !obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var found = FindIn(obj.Transform.Child(i).Object, name, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first live component of the kind, in hierarchy order; inactive objects only when asked.</summary>
    public T? FindFirstOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots)
        {
            var found = root.ComponentBelow<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> FindAllOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        FindAllOfType(list, includeInactive);
        return list;
    }

    /// <summary>Adds every live component of the kind, in hierarchy order, to a list the caller keeps.</summary>
    public void FindAllOfType<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var root in roots) root.CollectBelow(into, includeInactive);
    }

    // ---- the frame ----

    /// <summary>Runs one frame of the given real seconds.</summary>
    public void Tick(double realSeconds)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(SyncContext);
        try
        {
            Clock.Advance(realSeconds);                       // 1 clock
            Input.BeginFrame();                               // 2 input
            RunPhysics();                                     // 3 physics steps
            Pointer.Dispatch();                               // 4 pointer
            Lifecycle.RunStarts();                            // 5 starts
            Lifecycle.ForEachRunning(static c => c.OnFrame(), "OnFrame"); // 6 frame
            StepRoutines();                                   // 7 routines
            RunTasks();                                       // 8 tasks
            Lifecycle.ForEachRunning(static c => c.OnAnimate(c.World.Clock.FrameSeconds), "OnAnimate"); // 9 animation
            Lifecycle.ForEachRunning(static c => c.OnConstrain(), "OnConstrain"); // 10 constraints
            EndFrame();                                       // 11 end of frame
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs code on the world's frame context outside a frame (tests and start-up).</summary>
    public void RunOnContext(Action action)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(SyncContext);
        try { action(); }
        finally { SynchronizationContext.SetSynchronizationContext(previous); }
    }

    private void RunPhysics()
    {
        if (Clock.FrameSeconds <= 0) return;
        physicsTime += Clock.FrameSeconds;
        var steps = 0;
        while (physicsTime >= PhysicsStepSeconds - 1e-9 && steps < MaxPhysicsStepsPerFrame)
        {
            physicsTime -= PhysicsStepSeconds;
            steps++;
            Lifecycle.ForEachRunning(static c => c.OnPhysicsStep(), "OnPhysicsStep");
        }
        if (steps == MaxPhysicsStepsPerFrame && physicsTime > PhysicsStepSeconds) physicsTime = 0;
    }

    private void StepRoutines()
    {
        routineBuffer.Clear();
        Routines.RemoveAll(static r => !r.IsRunning);
        routineBuffer.AddRange(Routines);
        foreach (var r in routineBuffer) r.Step(Clock.FrameSeconds, Clock.Frame);
    }

    internal void AddTaskWatch(TaskWatch watch) => newWatches.Add(watch);

    /// <summary>Most rounds of continuations and task conditions in one frame; what is left goes on in the next.</summary>
    public const int MaxTaskRoundsPerFrame = 1000;

    private void RunTasks()
    {
        for (var round = 0; round < MaxTaskRoundsPerFrame; round++)
        {
            if (!SyncContext.RunQueued())
            {
                WarnCap($"More than {FrameSyncContext.QueuedLimit} queued continuations ran in one go; the rest go on next frame");
                return;
            }
            if (newWatches.Count > 0)
            {
                watches.AddRange(newWatches);
                newWatches.Clear();
            }
            var ended = false;
            for (var i = watches.Count - 1; i >= 0; i--)
            {
                if (!watches[i].Test()) continue;
                watches.RemoveAt(i);
                ended = true;
            }
            if (!ended && !SyncContext.HasWork) return;
        }
        WarnCap($"Tasks still had work after {MaxTaskRoundsPerFrame} rounds in one frame; the rest go on next frame");
    }

    /// <summary>A runaway cap was reached; the tasks' phase runs once a frame, so this is told at most once a frame.</summary>
    private void WarnCap(string text) => Log.Warning($"{text} (frame {Clock.Frame}).");

    private void EndFrame()
    {
        Lifecycle.DestroyMarked();
        if (endOfFrame.Count > 0)
        {
            var actions = endOfFrame.ToArray();
            endOfFrame.Clear();
            foreach (var a in actions)
            {
                try { a(); }
                catch (Exception failure) { Log.Error("End-of-frame action failed", failure); }
            }
        }
        Streamer.ActivateFinished();
        Prefs.FlushIfChanged();
    }

    internal void ObjectDestroyed(SceneObject obj) => Destroyed?.Invoke(obj);

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }
}
