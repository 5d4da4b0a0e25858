using Novella.Engine.Scene;

namespace Novella.Story.Screens;

/// <summary>
/// The screen manager: finds managed screens by kind or by name among the scene objects, inactive ones included.
/// </summary>
public sealed class StoryScreens
{
    public StoryScreens(SceneWorld world) => World = world;

    public SceneWorld World { get; }

    /// <summary>The world's screen manager (made on first use).</summary>
    public static StoryScreens Of(SceneWorld world)
    {
        var screens = world.Service<StoryScreens>();
        if (screens is not null) return screens;
        screens = new StoryScreens(world);
        world.SetService(screens);
        return screens;
    }

    /// <summary>Every live screen, in hierarchy order.</summary>
    public IReadOnlyList<StoryScreen> All => World.FindAllOfType<StoryScreen>(includeInactive: true);

    /// <summary>The first screen of the kind; fails when the scenes hold none.</summary>
    public T Get<T>() where T : class
        => TryGet<T>() ?? throw new InvalidOperationException($"No screen of kind {typeof(T).Name} is loaded.");

    public T? TryGet<T>() where T : class => World.FindFirstOfType<T>(includeInactive: true);

    /// <summary>The screen on the object of that name, or null.</summary>
    public StoryScreen? Get(string name)
    {
        foreach (var screen in All)
            if (screen.ScreenName == name) return screen;
        return null;
    }
}
