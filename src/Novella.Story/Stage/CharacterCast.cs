using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The character actors: layered ones when their configuration builds them, else one picture per appearance.</summary>
public sealed class CharacterCast : ActorCast<StageActor>, IStoryService
{
    /// <summary>Height of a character's pictures, for placing new characters on the stage's bottom edge.</summary>
    public const float DefaultHeight = 864;

    public CharacterCast(SceneObject layer, IReadOnlyDictionary<string, ActorConfig> configs) : base(layer, configs) { }

    /// <summary>The character's display name, or null when its configuration gives none.</summary>
    public string? DisplayName(string id)
        => Configs.TryGetValue(id, out var config) && config.DisplayName.Length > 0 ? config.DisplayName : null;

    protected override StageActor MakeDefault(string id, ActorConfig config)
        => config.Build is not null ? new LayeredCharacterActor(id, config) : new CharacterActor(id, config);
}
