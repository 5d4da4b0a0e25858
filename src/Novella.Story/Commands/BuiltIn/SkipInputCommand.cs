using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@skipInput": when the main player waits for the continue input, it stops waiting and goes on.</summary>
[ScriptAlias("skipInput")]
public sealed class SkipInputCommand : StoryCommand
{
    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryPlayer>().SkipInput();
        return Task.CompletedTask;
    }
}
