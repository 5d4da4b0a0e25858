/*
 * Splits its text at semicolons and passes the parts to StoryVariables.Assign from left to right.
 */
using Novella.Story.Playback;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@set name=expr" (also += and -=; several separated by ";"): sets custom variables.</summary>
[ScriptAlias("set")]
public sealed class SetCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Assignment = new();

    public override Task Execute(CommandToken token)
    {
        var variables = Services.Get<StoryVariables>();
        // Blank parts are dropped and spaces trimmed: "a=1; ;b+=2;" gives "a=1" and "b+=2".
        foreach (var part in Assignment.Value.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            variables.Assign(part);
        return Task.CompletedTask;
    }
}
