using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Scripts;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Playback;

/// <summary>
/// The main script player. It plays one script at a time: runs each command and awaits its task, shows each
/// text line and waits for the continue input (not while auto-playing or skipping), and jumps with "@goto".
/// <see cref="PlayFrom(StoryScript,int,int,string?)"/> supersedes what plays: the old playback stops at its next
/// line without cancelling its running command. <see cref="Reset"/> cancels it.
/// </summary>
public sealed class StoryPlayer : IStoryService, IStateService, IGlobalStateService
{
    private readonly SceneWorld world;
    private readonly ScriptLibrary library;
    private readonly ContinueGate gate;
    private LineExecutor executor = null!;
    private PlaybackRun? current;
    private bool skipping;

    internal StoryPlayer(SceneWorld world, ScriptLibrary library, StoryConfig config)
    {
        this.world = world;
        this.library = library;
        gate = new ContinueGate(world, config);
        skipBudget = config.SkipFrameBudget;
    }

    private readonly double skipBudget;

    internal void Attach(LineExecutor lineExecutor, ITextPresenter presenter, Func<string> voiceOfLine)
    {
        executor = lineExecutor;
        Presenter = presenter;
        takeVoice = voiceOfLine;
    }

    private Func<string> takeVoice = () => "";

    internal ITextPresenter Presenter { get; private set; } = null!;

    /// <summary>True while a script plays (the last one started, until it ends, stops or is reset).</summary>
    public bool IsPlaying => current is not null;

    /// <summary>Auto-play: text lines go on by themselves after a delay.</summary>
    public bool IsAutoPlaying { get; set; }

    /// <summary>Skipping: text lines within <see cref="SkipScope"/> go on at once, commands are asked to complete.</summary>
    public bool IsSkipping
    {
        get => skipping;
        set
        {
            if (skipping == value) return;
            // Skipping ends at an unseen line in seen-only mode, so it does not start at one either.
            if (value && gate.IsWaiting && !gate.WaitingLineSeen && SkipScope == StorySkipMode.SeenOnly) return;
            skipping = value;
            if (!value) return;
            current?.RequestCompletion();
            gate.Release();
        }
    }

    /// <summary>Which lines skipping passes.</summary>
    public StorySkipMode SkipScope
    {
        get => skipScope;
        set
        {
            if (skipScope == value) return;
            skipScope = value;
            scopeVersion++;
        }
    }

    // The skip scope is a setting: kept with the global state, so it outlives the run.
    private StorySkipMode skipScope = StorySkipMode.SeenOnly;
    private int scopeVersion;

    /// <summary>The script last played (kept after it ends, cleared by a reset).</summary>
    public StoryScript? CurrentScript { get; private set; }

    /// <summary>Index of the line being played in <see cref="CurrentScript"/>.</summary>
    public int CurrentLineIndex { get; private set; }

    /// <summary>True while the player waits for the continue input after a text line.</summary>
    public bool IsWaitingForInput => gate.IsWaiting;

    /// <summary>The played text lines, for skipping "seen only".</summary>
    public SeenLines Seen { get; } = new();

    /// <summary>Raised after a text line is shown (the backlog listens).</summary>
    public event Action<PrintedLine>? LinePrinted;

    /// <summary>Raised when a playback starts.</summary>
    public event Action? Started;

    /// <summary>Raised when the playing script ends, stops or is cancelled (not when it is superseded).</summary>
    public event Action? Stopped;

    /// <summary>Plays the named script from a line or a label; ends once playback has started (or the script is missing, logged).</summary>
    public async Task PlayFrom(string scriptName, int line = 0, int inlineIndex = 0, string? label = null)
    {
        var script = await library.Load(scriptName);
        if (script is null) return;
        await PlayFrom(script, line, inlineIndex, label);
    }

    /// <summary>Plays the script from a line or, when given, a label. The inline index is the position within the line (0: its start).</summary>
    public Task PlayFrom(StoryScript script, int line = 0, int inlineIndex = 0, string? label = null)
    {
        var start = line;
        if (!string.IsNullOrEmpty(label))
        {
            start = script.LineOfLabel(label);
            if (start < 0)
            {
                world.Log.Error($"Script \"{script.Name}\" has no label {LogText.Quote(label)}; nothing plays.");
                return StoryTask.Done;
            }
        }
        _ = inlineIndex;
        var previous = current;
        previous?.Stop();
        gate.Release();
        var run = new PlaybackRun(this, executor, script, Math.Max(0, start), isMain: true, new CancellationTokenSource())
        {
            LineStarted = OnLineStarted,
        };
        current = run;
        CurrentScript = script;
        CurrentLineIndex = run.Index;
        Started?.Invoke();
        OnContext(() => StoryTask.RunDetached(PlayRun(run), $"Script \"{script.Name}\" playback failed"));
        return StoryTask.Done;
    }

    private async Task PlayRun(PlaybackRun run)
    {
        try { await run.Loop(world); }
        finally
        {
            if (current == run)
            {
                current = null;
                Stopped?.Invoke();
            }
        }
    }

    private void OnLineStarted(PlaybackRun run)
    {
        if (run != current) return;
        CurrentScript = run.Script;
        CurrentLineIndex = run.Index;
    }

    /// <summary>Stops and clears: the playing script is cancelled (its running command too), auto-play and skipping end.</summary>
    public void Reset()
    {
        var run = current;
        current = null;
        run?.Cancel();
        gate.Release();
        CurrentScript = null;
        CurrentLineIndex = 0;
        IsAutoPlaying = false;
        skipping = false;
        if (run is not null) Stopped?.Invoke();
    }

    /// <summary>Stops the playing script at its next line; the running command is not cancelled.</summary>
    public void Stop()
    {
        var run = current;
        if (run is null) return;
        run.Stop();
        gate.Release();
    }

    /// <summary>
    /// Jumps the main playback: to the label of the given script ("" for the current one; "" label for its start).
    /// A playing script goes there after its running line; when nothing plays, the script starts there.
    /// </summary>
    public void Goto(string scriptName, string label)
    {
        var script = scriptName.Length == 0 ? current?.Script ?? CurrentScript : library.LoadNow(scriptName);
        if (script is null) throw new InvalidOperationException(scriptName.Length == 0 ? "No script is being played." : $"Script {LogText.Quote(scriptName)} cannot be played.");
        var index = 0;
        if (label.Length > 0)
        {
            index = script.LineOfLabel(label);
            if (index < 0) throw new InvalidOperationException($"Script \"{script.Name}\" has no label {LogText.Quote(label)}.");
        }
        if (current is { } run) run.Jump = (script, index);
        else PlayFrom(script, index);
    }

    /// <summary>
    /// Jumps to a target as scripts write it: ".label" in the current script, "Script.label" or "Script" (its start).
    /// "." alone names no label and fails.
    /// </summary>
    public void Goto(string target)
    {
        var dot = target.IndexOf('.');
        var script = dot < 0 ? target : target[..dot];
        var label = dot < 0 ? "" : target[(dot + 1)..];
        if (dot >= 0 && label.Length == 0) throw new InvalidOperationException($"{LogText.Quote(target)} names no label to go to.");
        if (script.Length == 0 && label.Length == 0) throw new InvalidOperationException("A jump needs a script or a label.");
        Goto(script, label);
    }

    /// <summary>The continue input: completes a text reveal first, then lets a waiting line go on; asks a running command to complete.</summary>
    public void Continue()
    {
        if (Presenter.IsRevealing)
        {
            Presenter.RevealAll();
            return;
        }
        if (gate.IsWaiting) gate.Release();
        else current?.RequestCompletion();
    }

    /// <summary>Stops waiting for the continue input: a waiting line goes on at once.</summary>
    public void SkipInput() => gate.Release();

    /// <summary>Ends when the continue input comes (or waiting is released); cancelled with the token.</summary>
    public Task WaitForContinue(CancellationToken cancel = default) => gate.Add(cancel).Task;

    /// <summary>Shows a text line and waits as the playback state says.</summary>
    internal async Task PresentText(ScriptLine line, PlaybackRun run)
    {
        var seen = Seen.Contains(run.Script.Name, line.Index);
        var shown = Presenter.Present(line.Author, line.Text, run.Script.Name, line.Index) with { Voice = takeVoice() };
        if (run.IsMain) Seen.Add(run.Script.Name, line.Index);
        LinePrinted?.Invoke(shown);
        if (run.IsMain && IsSkipping)
        {
            if (seen || SkipScope == StorySkipMode.All)
            {
                // Skipping passes as many lines as the frame's budget allows; only the frame's end state is drawn.
                Presenter.RevealAll();
                if (world.Clock.SecondsIntoFrame < skipBudget) return;
                await StoryTask.NextFrame(run.Token);
                return;
            }
            skipping = false;
        }
        await gate.WaitAtLine(run, seen, this);
    }

    public void ResetState() => Reset();

    /// <summary>
    /// Where a load resumes instead of the current line while set: after a script's own save line (so a load does
    /// not save again), or at the first line of a choice menu (so a load shows every option).
    /// </summary>
    internal int? ResumeLine { get; set; }

    public void SaveState(SavedGame game)
    {
        game.Playback = new SavedPlaybackSpot(CurrentScript?.Name ?? "", ResumeLine ?? CurrentLineIndex);
        game.WasPlaying = IsPlaying;
    }

    /// <summary>Plays from the saved spot when the saved player was playing (after the stage was restored).</summary>
    public Task LoadState(SavedGame game)
        => game.WasPlaying && game.Playback.ScriptName.Length > 0
            ? PlayFrom(game.Playback.ScriptName, game.Playback.LineIndex, game.Playback.InlineIndex)
            : StoryTask.Done;

    public int GlobalVersion => Seen.Version + scopeVersion;

    public void SaveGlobal(GlobalState state)
    {
        state.SeenLines = Seen.ToList();
        state.SkipScope = skipScope == StorySkipMode.All ? 1 : 0;
    }

    public void LoadGlobal(GlobalState state)
    {
        Seen.Load(state.SeenLines);
        skipScope = state.SkipScope == 1 ? StorySkipMode.All : StorySkipMode.SeenOnly;
    }

    private void OnContext(Action action)
    {
        if (FrameSyncContext.Current == world.SyncContext) action();
        else world.RunOnContext(action);
    }
}
