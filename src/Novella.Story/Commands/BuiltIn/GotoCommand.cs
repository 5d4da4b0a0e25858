using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@goto .label", "@goto Script.label" or "@goto Script": moves the main player there after this line.</summary>
[ScriptAlias("goto")]
public sealed class GotoCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Target = new();

    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryPlayer>().Goto(Target.Value);
        return Task.CompletedTask;
    }
}
