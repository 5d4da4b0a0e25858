namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@hideUI NAME time:SECONDS": hides the managed screen of that name (input off at once) and waits for its fade.</summary>
[ScriptAlias("hideUI")]
public sealed class HideUiCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public FloatArg time = new();

    public override Task Execute(CommandToken token) => ScreenFade.Run(World, Name, false, time, token);
}
