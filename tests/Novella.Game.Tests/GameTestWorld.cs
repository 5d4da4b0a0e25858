using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;

namespace Novella.Game.Tests;

/// <summary>A headless world on a fresh temporary data folder with an in-memory catalogue, a seeded random source and a log collector.</summary>
public sealed class GameTestWorld : IDisposable
{
    public const double Frame = 1.0 / 64;

    public GameTestWorld(MemoryContentCatalog? content = null, int seed = 1)
    {
        Seed = seed;
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-game-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new MemoryContentCatalog();
        World = NewWorld();
    }

    public SceneWorld World { get; private set; }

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
        return new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(Seed), Log = log });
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
