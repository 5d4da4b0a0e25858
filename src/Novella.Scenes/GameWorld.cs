using Novella.Engine.Scene;
using Novella.Scenes.Story;
using Novella.Story.Services;

namespace Novella.Scenes;

/// <summary>Builds the shipped game's world as the program runs it: the story engine with the game's configuration and every scene registered.</summary>
public static class GameWorld
{
    public static SceneWorld Build(WorldOptions world, GameOptions game)
    {
        var built = new SceneWorld(world);
        built.SetService(game);
        StoryEngine.Install(built, GameStoryConfig.Build(built.Content, built.Log));
        SceneCatalog.RegisterAll(built.Streamer);
        return built;
    }

    /// <summary>Opens a registered scene (the game's first one unless another is named); it loads the scenes it needs.</summary>
    public static void Open(SceneWorld world, string? address = null)
        => world.RunOnContext(() => world.Streamer.LoadNow(address ?? SceneCatalog.FirstScene));
}
