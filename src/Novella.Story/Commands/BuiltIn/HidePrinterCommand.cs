using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@hidePrinter [ID] time:SECONDS": hides a printer (the dialogue printer without an id).</summary>
[ScriptAlias("hidePrinter")]
public sealed class HidePrinterCommand : StoryCommand
{
    [ArgAlias("")]
    public TextArg Id = PrinterCast.DefaultId;

    public FloatArg time = 0.25f;

    public override Task Execute(CommandToken token)
    {
        var cast = Services.Get<PrinterCast>();
        return cast.Exists(Id) ? cast.Get(Id).FadeVisibility(false, time, EasingKind.Linear, token) : Task.CompletedTask;
    }
}
