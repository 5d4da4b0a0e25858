/*
 * Gives tests a disk root that outlives any one store: stores from NewStore share the settings and
 * log, and by default the root, so one can read what another wrote and Errors gathers the failures
 * of them all.
 */
using Novella.Engine.Diagnostics;
using Novella.Story.State;

namespace Novella.Story.Tests.State;

/// <summary>A fresh temporary data folder with a log collector; <see cref="NewStore"/> is a new run of the game on it.</summary>
public sealed class StateFolder : IDisposable
{
    public StateFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "novella-state-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Log.AddSink(Logged.Add);
    }

    public string Root { get; }

    public DebugLog Log { get; } = new();

    public List<LogEntry> Logged { get; } = new();

    public IEnumerable<string> Errors => Logged.Where(e => e.Kind is LogKind.Error or LogKind.Exception).Select(e => e.Text);

    public SaveSlotSettings Settings { get; } = new();

    public string PathOf(string name) => Path.Combine(Root, name);

    public GameStateStore NewStore(ISaveFiles? files = null, TimeProvider? time = null)
        => new(files ?? new SaveFolder(Root), Settings, Log, time);

    /// <summary>
    /// An IOException, as from a file still open, is swallowed so that cleanup does not fail the
    /// test.
    /// </summary>
    public void Dispose()
    {
        try { Directory.Delete(Root, true); }
        catch (IOException) { }
    }
}
