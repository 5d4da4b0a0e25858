using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@movie NAME": plays a full-screen movie ("Video/NAME.webm") and waits until it ends or is stopped.</summary>
[ScriptAlias("movie")]
public sealed class MovieCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Name = new();

    public override Task Execute(CommandToken token)
        => token.CompletionRequested ? Task.CompletedTask : Services.Get<MovieService>().Play(Name, token.Completion);
}
