using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@stop": the main player stops after this line.</summary>
[ScriptAlias("stop")]
public sealed class StopCommand : StoryCommand
{
    public override Task Execute(CommandToken token)
    {
        Services.Get<StoryPlayer>().Stop();
        return Task.CompletedTask;
    }
}
