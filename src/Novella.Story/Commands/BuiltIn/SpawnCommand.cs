/*
 * Hands the path to SpawnedEffects and completes at once; DespawnCommand passes a path to the same
 * service to destroy an effect.
 */
using Novella.Story.Stage;

namespace Novella.Story.Commands.BuiltIn;

/// <summary>"@spawn PATH": spawns a configured effect.</summary>
[ScriptAlias("spawn")]
public sealed class SpawnCommand : StoryCommand
{
    [ArgAlias(""), RequiredArg]
    public TextArg Path = new();

    public override Task Execute(CommandToken token)
    {
        Services.Get<SpawnedEffects>().Spawn(Path);
        return Task.CompletedTask;
    }
}
