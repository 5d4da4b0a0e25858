using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@printer [ID] time:SECONDS": shows a printer (the dialogue printer without an id).</summary>
[ScriptAlias("printer")]
public sealed class PrinterCommand : StoryCommand
{
    [ArgAlias("")]
    public TextArg Id = PrinterCast.DefaultId;

    public FloatArg time = 0.25f;

    public override Task Execute(CommandToken token)
        => Services.Get<PrinterCast>().GetOrAdd(Id).FadeVisibility(true, time, EasingKind.Linear, token);
}
