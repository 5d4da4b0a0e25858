using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Playback;

/// <summary>
/// Where a shown line waits for the continue input: the waits, their release, and auto-play's release of the main
/// playback's line once its text is revealed and the delay has passed.
/// </summary>
internal sealed class ContinueGate
{
    private readonly SceneWorld world;
    private readonly StoryConfig config;
    private readonly List<TaskCompletionSource> waits = new();

    public ContinueGate(SceneWorld world, StoryConfig config)
    {
        this.world = world;
        this.config = config;
    }

    /// <summary>True while a line waits.</summary>
    public bool IsWaiting => waits.Count > 0;

    /// <summary>True while the main playback's waiting line is one the player has seen before.</summary>
    public bool WaitingLineSeen { get; private set; }

    /// <summary>A wait that ends at the continue input or a release; cancelled with the token.</summary>
    public TaskCompletionSource Add(CancellationToken cancel)
    {
        var wait = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        waits.Add(wait);
        if (cancel.CanBeCanceled)
            cancel.Register(() => { waits.Remove(wait); wait.TrySetCanceled(cancel); });
        return wait;
    }

    /// <summary>Every waiting line goes on.</summary>
    public void Release()
    {
        if (waits.Count == 0) return;
        var released = waits.ToArray();
        waits.Clear();
        foreach (var w in released) w.TrySetResult();
    }

    /// <summary>Waits at a line; the main playback's line is also released by auto-play.</summary>
    public async Task WaitAtLine(PlaybackRun run, bool seen, StoryPlayer player)
    {
        var wait = Add(run.Token);
        if (run.IsMain)
        {
            WaitingLineSeen = seen;
            StoryTask.RunDetached(AutoAdvance(run, wait, player), "Auto-play failed");
        }
        try { await wait.Task; }
        finally
        {
            if (run.IsMain) WaitingLineSeen = false;
        }
        run.Token.ThrowIfCancellationRequested();
    }

    private async Task AutoAdvance(PlaybackRun run, TaskCompletionSource wait, StoryPlayer player)
    {
        try
        {
            while (!wait.Task.IsCompleted)
            {
                await StoryTask.WhenTrue(() => wait.Task.IsCompleted || (player.IsAutoPlaying && !player.Presenter.IsRevealing), run.Token);
                var end = world.Clock.Time + config.AutoPlayDelay;
                await StoryTask.WhenTrue(() => wait.Task.IsCompleted || !player.IsAutoPlaying || world.Clock.Time >= end - 1e-9, run.Token);
                if (wait.Task.IsCompleted || !player.IsAutoPlaying) continue;
                waits.Remove(wait);
                wait.TrySetResult();
            }
        }
        catch (OperationCanceledException) { }
    }
}
