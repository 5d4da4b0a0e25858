using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@despawn PATH": destroys a spawned effect (nothing when it is not spawned).</summary>
[ScriptAlias("despawn")]
public sealed class DespawnCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Path = new();

    public override Task Execute(CommandToken token)
    {
        Services.Get<SpawnedEffects>().Destroy(Path);
        return Task.CompletedTask;
    }
}
