using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The background actors. "@back" without an id acts on the main background, <see cref="MainId"/>.</summary>
public sealed class BackgroundCast : ActorCast<StageActor>, IStoryService
{
    public const string MainId = "MainBackground";

    public BackgroundCast(SceneObject layer, IReadOnlyDictionary<string, ActorConfig> configs) : base(layer, configs) { }

    protected override StageActor MakeDefault(string id, ActorConfig config) => new BackgroundActor(id, config);
}
