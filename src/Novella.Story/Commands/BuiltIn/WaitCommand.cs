using Novella.Engine.Scene;
using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@wait SECONDS" waits that long (ended early by skipping or the continue input); "@wait input" waits for the continue input.</summary>
[ScriptAlias("wait")]
public sealed class WaitCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg For = new();

    public override async Task Execute(CommandToken token)
    {
        if (For.Value == "input")
        {
            await Services.Get<StoryPlayer>().WaitForContinue(token.Cancellation);
            return;
        }
        var seconds = new FloatArg();
        if (!seconds.TryAssign(For.Value) || seconds.Value < 0) throw new InvalidOperationException($"\"{For.Value}\" is neither seconds nor \"input\".");
        var end = World.Clock.Time + seconds.Value;
        await StoryTask.WhenTrue(() => token.CompletionRequested || World.Clock.Time >= end - 1e-9, token.Cancellation);
    }
}
