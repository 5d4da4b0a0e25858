using Novella.Engine.Scene;
using Novella.Story.Commands;
using Novella.Story.Scripts;

namespace Novella.Story.Playback;

/// <summary>
/// One playback of a command list: the main player's current script or a runner's list. Commands are awaited in
/// turn (a finished task goes on in the same frame); text lines go to the player. A run stops at its next line
/// once superseded or stopped, and ends with the cancellation of its token.
/// </summary>
internal sealed class PlaybackRun : IScriptPlayback
{
    // A script that never waits would hold the frame; after this many lines in one frame the run waits a frame.
    private const int LinesPerFrame = 10000;

    private readonly StoryPlayer player;
    private readonly LineExecutor executor;
    private readonly CancellationTokenSource cancel;

    public PlaybackRun(StoryPlayer player, LineExecutor executor, StoryScript script, int index, bool isMain, CancellationTokenSource cancel)
    {
        this.player = player;
        this.executor = executor;
        this.cancel = cancel;
        Script = script;
        Index = index;
        IsMain = isMain;
    }

    public StoryScript Script { get; private set; }

    StoryScript? IScriptPlayback.Script => Script;

    public int Index { get; private set; }

    public bool IsMain { get; }

    /// <summary>True once the run should stop at its next line.</summary>
    public bool Stopping { get; private set; }

    public bool IsCancelled => cancel.IsCancellationRequested;

    public CancellationToken Token => cancel.Token;

    /// <summary>Where the run goes after the line that is running.</summary>
    public (StoryScript Script, int Index)? Jump { get; set; }

    /// <summary>Raised before each line is acted on.</summary>
    public Action<PlaybackRun>? LineStarted { get; init; }

    /// <summary>Asks the running command to complete at once (skipping, the continue input); cleared at the next command.</summary>
    public CancellationToken CompletionToken => completion?.Token ?? Token;

    private CancellationTokenSource? completion;

    public void RequestCompletion() => completion?.Cancel();

    /// <summary>A fresh completion request for the next command, already requested when asked to.</summary>
    public void BeginCommand(bool completeAtOnce)
    {
        completion?.Dispose();
        completion = CancellationTokenSource.CreateLinkedTokenSource(cancel.Token);
        if (completeAtOnce) completion.Cancel();
    }

    public void Stop() => Stopping = true;

    public void Cancel()
    {
        Stopping = true;
        cancel.Cancel();
    }

    public async Task Loop(SceneWorld world)
    {
        var frame = world.Clock.Frame;
        var linesThisFrame = 0;
        while (!Stopping && !IsCancelled && Index < Script.Lines.Count)
        {
            var line = Script.Lines[Index];
            LineStarted?.Invoke(this);
            if (line.Kind == ScriptLineKind.Command)
            {
                BeginCommand(player.IsSkipping && IsMain);
                await executor.Run(line, this);
            }
            else if (line.Kind == ScriptLineKind.Text) await player.PresentText(line, this);
            if (Jump is { } jump)
            {
                Jump = null;
                Script = jump.Script;
                Index = jump.Index;
            }
            else Index++;
            if (world.Clock.Frame != frame)
            {
                frame = world.Clock.Frame;
                linesThisFrame = 0;
            }
            else if (++linesThisFrame >= LinesPerFrame && !(IsMain && player.IsSkipping))
            {
                world.Log.Warning($"Script \"{Script.Name}\" ran {LinesPerFrame} lines in one frame; it goes on next frame.");
                await StoryTask.NextFrame(Token);
            }
        }
    }
}
