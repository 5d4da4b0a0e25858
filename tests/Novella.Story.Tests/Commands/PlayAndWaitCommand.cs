using Novella.Engine.Scene;
using Novella.Story.Commands;
using Novella.Story.Playback;

namespace Novella.Story.Tests.Commands;

/// <summary>A test command that plays another script on the main player and waits until the player stops (as a return to the title does).</summary>
[ScriptAlias("playAndWait")]
public sealed class PlayAndWaitCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Script = new();

    public override async Task Execute(CommandToken token)
    {
        var player = Services.Get<StoryPlayer>();
        await player.PlayFrom(Script.Value);
        await StoryTask.WhileTrue(() => player.IsPlaying, token.Cancellation);
        token.StopIfCancelled();
        Services.Get<ProbeRecord>().Runs.Add("waited " + World.Clock.Frame);
    }
}
