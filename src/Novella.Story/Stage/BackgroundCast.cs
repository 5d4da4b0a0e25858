using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>The background actors. "@back" without an id acts on the main background, <see cref="MainId"/>.</summary>
public sealed class BackgroundCast : ActorCast<StageActor>, IStoryService
{
    public const string MainId = "MainBackground";

    private readonly ViewCamera? camera;

    public BackgroundCast(SceneObject layer, IReadOnlyDictionary<string, ActorConfig> configs, ViewCamera? camera = null)
        : base(layer, configs) => this.camera = camera;

    protected override StageActor MakeDefault(string id, ActorConfig config) => new BackgroundActor(id, config);

    protected override void Placed(StageActor actor)
    {
        if (actor is VideoBackdrop video) video.Camera = camera;
    }
}
