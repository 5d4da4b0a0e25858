using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Scene;

namespace Novella.Engine.Tests;

/// <summary>A headless world on a fresh temporary data folder with an in-memory catalogue and a log collector.</summary>
public sealed class TestWorld : IDisposable
{
    public const double Frame = 1.0 / 64;

    public TestWorld(MemoryContentCatalog? content = null, int seed = 1)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new MemoryContentCatalog();
        World = NewWorld();
        _ = seed;
    }

    public SceneWorld World { get; private set; }

    public MemoryContentCatalog Content { get; }

    public string DataFolder { get; }

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    /// <summary>A new world on the same data folder (a restart of the game).</summary>
    public SceneWorld Restart()
    {
        World = NewWorld();
        return World;
    }

    private SceneWorld NewWorld()
    {
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        return new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(1), Log = log });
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
