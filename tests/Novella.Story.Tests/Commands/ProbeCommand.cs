/*
 * Writes its parameters and the current frame as one line into `ProbeRecord`, which must be
 * registered as a service before the command runs.
 */
using Novella.Story.Commands;

namespace Novella.Story.Tests.Commands;

/// <summary>A test command that records the values it ran with.</summary>
[ScriptAlias("probe")]
public sealed class ProbeCommand : StoryCommand
{
    [RequiredArg]
    public IntArg count = new();

    public FloatArg duration = 0.5f;

    public FloatListArg strength = new();

    [ArgAlias("")]
    public TextArg label = "none";

    public override Task Execute(CommandToken token)
    {
        Services.Get<ProbeRecord>().Runs.Add($"{count.Value} {duration.Value} [{strength}] {label.Value} {World.Clock.Frame}");
        return Task.CompletedTask;
    }
}
