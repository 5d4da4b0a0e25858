namespace Novella.Engine.Scene;

/// <summary>A per-frame condition behind <see cref="StoryTask.WhenTrue"/> and <see cref="StoryTask.WhileTrue"/>.</summary>
internal sealed class TaskWatch
{
    private readonly Func<bool> condition;
    private readonly bool expected;
    private readonly TaskCompletionSource source;
    private readonly CancellationToken cancel;

    public TaskWatch(Func<bool> condition, bool expected, TaskCompletionSource source, CancellationToken cancel)
    {
        this.condition = condition;
        this.expected = expected;
        this.source = source;
        this.cancel = cancel;
    }

    /// <summary>Tests once; true when the watch has ended (resolved, cancelled or failed).</summary>
    public bool Test()
    {
        if (cancel.IsCancellationRequested)
        {
            source.TrySetCanceled(cancel);
            return true;
        }
        try
        {
            if (condition() != expected) return false;
            source.TrySetResult();
        }
        catch (Exception failure)
        {
            source.TrySetException(failure);
        }
        return true;
    }
}
