namespace Novella.Engine.Scene;

/// <summary>
/// Helpers over <see cref="Task"/> for code that runs on the world's frame context.
/// Continuations run in the task phase of the frame; nothing here blocks.
/// </summary>
public static class StoryTask
{
    /// <summary>An already-finished task: awaiting it goes on in the same frame.</summary>
    public static Task Done => Task.CompletedTask;

    public static Task AllOf(params Task[] tasks) => Task.WhenAll(tasks);

    public static Task AllOf(IEnumerable<Task> tasks) => Task.WhenAll(tasks);

    /// <summary>Ends when the condition holds: tested now, then once per frame in the task phase.</summary>
    public static Task WhenTrue(Func<bool> condition, CancellationToken cancel = default)
        => Watch(condition, expected: true, cancel);

    /// <summary>Ends in the task phase of the next frame: for work spread over frames.</summary>
    public static Task NextFrame(CancellationToken cancel = default)
    {
        var world = (FrameSyncContext.Current ?? throw new InvalidOperationException("StoryTask waits need the world's frame context.")).World;
        var next = world.Clock.Frame + 1;
        return WhenTrue(() => world.Clock.Frame >= next, cancel);
    }

    /// <summary>Ends when the condition stops holding: tested now, then once per frame in the task phase.</summary>
    public static Task WhileTrue(Func<bool> condition, CancellationToken cancel = default)
        => Watch(condition, expected: false, cancel);

    private static Task Watch(Func<bool> condition, bool expected, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested) return Task.FromCanceled(cancel);
        if (condition() == expected) return Task.CompletedTask;
        var context = FrameSyncContext.Current ?? throw new InvalidOperationException("StoryTask waits need the world's frame context.");
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        context.World.AddTaskWatch(new TaskWatch(condition, expected, source, cancel));
        return source.Task;
    }

    /// <summary>Runs a task without awaiting it; a failure is written to the world's log.</summary>
    public static void RunDetached(Task task, string? what = null)
    {
        var context = FrameSyncContext.Current;
        if (task.IsCompleted)
        {
            Report(task, context, what);
            return;
        }
        task.ContinueWith(t => Report(t, context, what), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void RunDetached(Func<Task> start, string? what = null)
    {
        Task task;
        try { task = start(); }
        catch (Exception failure) { task = Task.FromException(failure); }
        RunDetached(task, what);
    }

    private static void Report(Task task, FrameSyncContext? context, string? what)
    {
        if (!task.IsFaulted) return;
        var failure = task.Exception!.InnerExceptions.Count == 1 ? task.Exception.InnerException! : task.Exception;
        // Off the frame there is no world to log to; the failure still reaches the error stream.
        if (context is null) Console.Error.WriteLine($"{what ?? "Detached task failed"}: {failure}");
        else context.Post(_ => context.World.Log.Error(what ?? "Detached task failed", failure), null);
    }
}
