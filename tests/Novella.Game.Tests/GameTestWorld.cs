using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Game.Tests;

/// <summary>A headless world on a fresh temporary data folder with an in-memory catalogue, a seeded random source and a log collector.</summary>
public sealed class GameTestWorld : IDisposable
{
    public const double Frame = 1.0 / 64;

    public GameTestWorld(MemoryContentCatalog? content = null, int seed = 1, StoryConfig? story = null)
    {
        Seed = seed;
        StoryConfig = story;
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-game-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new MemoryContentCatalog();
        World = NewWorld();
    }

    public SceneWorld World { get; private set; }

    /// <summary>The story engine's configuration when the world has the story engine installed, else null.</summary>
    public StoryConfig? StoryConfig { get; }

    /// <summary>The story engine's services (the world must have been made with a story configuration).</summary>
    public StoryServices Story => StoryServices.Of(World);

    /// <summary>A story configuration that registers the game's commands, with the given background kinds.</summary>
    public static StoryConfig GameStory(IReadOnlyDictionary<string, Novella.Story.Stage.ActorConfig>? backgrounds = null) => new()
    {
        CommandAssemblies = new[] { typeof(Novella.Game.Presentation.ShakeFXCommand).Assembly },
        Backgrounds = backgrounds ?? new Dictionary<string, Novella.Story.Stage.ActorConfig>(),
    };

    public MemoryContentCatalog Content { get; }

    public string DataFolder { get; }

    public int Seed { get; }

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    public IEnumerable<string> Infos => Logged.Where(e => e.Kind == LogKind.Info).Select(e => e.Text);

    /// <summary>A new world on the same data folder (a restart of the game); the preferences are written first.</summary>
    public SceneWorld Restart()
    {
        World.Prefs.FlushIfChanged();
        World = NewWorld();
        return World;
    }

    private SceneWorld NewWorld()
    {
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        var world = new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(Seed), Log = log });
        if (StoryConfig is not null) StoryEngine.Install(world, StoryConfig);
        return world;
    }

    /// <summary>Builds a scene of the test's objects with the game's builder, active at once.</summary>
    public IReadOnlyList<SceneObject> Build(Action<SceneBuilder> build, string address = "test")
    {
        World.Streamer.Register(new InlineScene(address, build));
        return World.Streamer.LoadNow(address);
    }

    /// <summary>Presses and releases the primary button at a canvas point, one frame each.</summary>
    public void Click(float x, float y)
    {
        var next = World.Input.Next;
        next.PointerPosition = new System.Numerics.Vector2(x, y);
        next.MousePressed[0] = true;
        next.MouseDown[0] = true;
        Tick();
        next.MouseReleased[0] = true;
        next.MouseDown[0] = false;
        Tick();
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    public void Dispose()
    {
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
