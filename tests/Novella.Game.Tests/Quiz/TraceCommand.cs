using Novella.Engine.Scene;
using Novella.Story.Commands;

namespace Novella.Game.Tests.Quiz;

/// <summary>"@trace TEXT" records the text in the world's <see cref="TraceLog"/>, so tests see which snippets ran.</summary>
[ScriptAlias("trace")]
public sealed class TraceCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Text = new();

    public override Task Execute(CommandToken token)
    {
        World.RequireService<TraceLog>().Lines.Add(Text.Value);
        return StoryTask.Done;
    }
}
