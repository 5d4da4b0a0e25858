using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Commands;
using Novella.Story.Scripts;
using Novella.Story.Services;

namespace Novella.Story.Playback;

/// <summary>Runs one command line: tests its condition, makes the command and awaits it. Every failure is logged; playback goes on.</summary>
internal sealed class LineExecutor
{
    private readonly SceneWorld world;
    private readonly StoryServices services;
    private readonly CommandRegistry registry;
    private readonly StoryVariables variables;

    public LineExecutor(SceneWorld world, StoryServices services, CommandRegistry registry, StoryVariables variables)
    {
        this.world = world;
        this.services = services;
        this.registry = registry;
        this.variables = variables;
    }

    private DebugLog Log => world.Log;

    /// <summary>Runs the line's command; a cancellation of the run ends the task cancelled, any other failure is logged.</summary>
    public async Task Run(ScriptLine line, PlaybackRun run)
    {
        var call = line.Command!;
        var where = $"Script \"{run.Script.Name}\" line {line.LineNumber}";
        var command = registry.Create(call, run.Script.Name, line.LineNumber, out var error);
        if (command is null)
        {
            Log.Error(error);
            return;
        }
        if (command.Condition.HasValue && !Passes(command.Condition.Value, where, call.Alias)) return;
        command.World = world;
        command.Services = services;
        command.ScriptName = run.Script.Name;
        command.Line = line;
        command.Playback = run;
        try
        {
            await command.Execute(new CommandToken(run.Token, run.CompletionToken));
        }
        catch (OperationCanceledException) when (run.IsCancelled || run.CompletionToken.IsCancellationRequested)
        {
            // Cancelled with the playback, or ended early because completion was asked for: not a failure.
        }
        catch (Exception failure)
        {
            Log.Error($"{where}: @{call.Alias} failed", failure);
        }
    }

    private bool Passes(string condition, string where, string alias)
    {
        try { return variables.Test(condition); }
        catch (ExpressionError failure)
        {
            Log.Error($"{where}: @{alias}: the condition {LogText.Quote(condition)} cannot be read: {failure.Message}");
            return false;
        }
    }
}
