namespace Novella.Engine.Scene;

/// <summary>
/// The world's single-thread synchronization context: posted continuations are queued and run in the
/// task phase of the frame, on the main thread. Posts from other threads are queued the same way.
/// </summary>
public sealed class FrameSyncContext : SynchronizationContext
{
    private readonly object gate = new();
    private Queue<(SendOrPostCallback, object?)> queue = new();
    private Queue<(SendOrPostCallback, object?)> spare = new();

    internal FrameSyncContext(SceneWorld world) => World = world;

    public SceneWorld World { get; }

    /// <summary>The context of the world whose frame runs on this thread, or null outside a world.</summary>
    public static new FrameSyncContext? Current => SynchronizationContext.Current as FrameSyncContext;

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate) queue.Enqueue((d, state));
    }

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Current == this) d(state);
        else throw new InvalidOperationException("Blocking sends to the frame context are not supported.");
    }

    public override SynchronizationContext CreateCopy() => this;

    internal bool HasWork
    {
        get { lock (gate) return queue.Count > 0; }
    }

    /// <summary>Most continuations run in one call; the rest wait for the next.</summary>
    public const int QueuedLimit = 100000;

    /// <summary>Runs the continuations queued so far, and those they queue, within a bound per call; false when the bound stopped it.</summary>
    internal bool RunQueued(int limit = QueuedLimit)
    {
        var ran = 0;
        while (ran < limit)
        {
            Queue<(SendOrPostCallback, object?)> batch;
            lock (gate)
            {
                if (queue.Count == 0) return true;
                batch = queue;
                queue = spare;
                spare = batch;
            }
            while (batch.Count > 0)
            {
                var (callback, state) = batch.Dequeue();
                ran++;
                try { callback(state); }
                catch (Exception failure) { World.Log.Error("Task continuation failed", failure); }
            }
        }
        lock (gate) return queue.Count == 0;
    }
}
