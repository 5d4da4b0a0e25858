using System.Reflection;
using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Services;

namespace Novella.Story.Tests;

/// <summary>
/// A headless world with the story engine installed: a fresh temporary data folder, an in-memory catalogue,
/// a seeded random source and a log collector. Scripts are added as "Scripts/NAME.nvs".
/// </summary>
public sealed class StoryTestWorld : IDisposable
{
    public const double Frame = 1.0 / 64;

    public StoryTestWorld(StoryConfig? config = null, MemoryContentCatalog? content = null)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-story-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new MemoryContentCatalog();
        Config = config ?? new StoryConfig { CommandAssemblies = new[] { Assembly.GetExecutingAssembly() } };
        World = NewWorld();
    }

    public SceneWorld World { get; private set; }

    public StoryConfig Config { get; }

    public MemoryContentCatalog Content { get; }

    public string DataFolder { get; }

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    public StoryServices Services => StoryServices.Of(World);

    public StoryPlayer Player => Services.Get<StoryPlayer>();

    public StoryVariables Variables => Services.Get<StoryVariables>();

    public StoryEngine Engine => World.RequireService<StoryEngine>();

    /// <summary>Adds a script file to the content.</summary>
    public StoryTestWorld Script(string name, params string[] lines)
    {
        Content.Add("Scripts/" + name + ".nvs", string.Join("\n", lines));
        return this;
    }

    /// <summary>A new world on the same data folder (a restart of the game).</summary>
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
        var world = new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(1), Log = log });
        StoryEngine.Install(world, Config);
        return world;
    }

    /// <summary>Builds a scene of the test's objects with the game's builder, active at once.</summary>
    public IReadOnlyList<SceneObject> Build(Action<SceneBuilder> build, string address = "test")
    {
        World.Streamer.Register(new InlineScene(address, build));
        return World.Streamer.LoadNow(address);
    }

    /// <summary>Runs code on the world's frame context (as scene code runs).</summary>
    public void Run(Action action) => World.RunOnContext(action);

    /// <summary>Starts playing a script from its start (or a label) on the frame context.</summary>
    public void Play(string script, string? label = null) => Run(() => StoryTask.RunDetached(Player.PlayFrom(script, 0, 0, label)));

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>The continue input, as a press of the space key, then a frame.</summary>
    public void Continue()
    {
        World.Input.Next.KeysPressed.Add(Novella.Engine.Input.Key.Space);
        Tick();
    }

    public void Dispose()
    {
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}
