namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@showUI NAME time:SECONDS": shows the managed screen of that name and waits for its fade.</summary>
[ScriptAlias("showUI")]
public sealed class ShowUiCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public FloatArg time = new();

    public override Task Execute(CommandToken token) => ScreenFade.Run(World, Name, true, time, token);
}
