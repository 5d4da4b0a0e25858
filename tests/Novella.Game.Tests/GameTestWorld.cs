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
        DataFolder = Path.Combine(Path.GetTempPath(), "novella-game-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Content = content ?? new MemoryContentCatalog();
        var log = new DebugLog();
        log.AddSink(Logged.Add);
        World = new SceneWorld(new WorldOptions { Content = Content, DataFolder = DataFolder, Random = new RandomSource(seed), Log = log });
    }

    public SceneWorld World { get; }

    public MemoryContentCatalog Content { get; }

    public string DataFolder { get; }

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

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
