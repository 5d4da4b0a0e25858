using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@skip true|false": switches the main player's skipping on or off.</summary>
[ScriptAlias("skip")]
public sealed class SkipCommand : StoryCommand
{
    [ArgAlias("")]
    public BoolArg On = true;

    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryPlayer>().IsSkipping = On;
        return Task.CompletedTask;
    }
}
