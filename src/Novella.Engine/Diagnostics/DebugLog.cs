namespace Novella.Engine.Diagnostics;

/// <summary>
/// The world's log. Every message is written to the sinks and raised on <see cref="Logged"/>.
/// A listener that fails is not called again for the message that made it fail (no re-entry loops).
/// </summary>
public sealed class DebugLog
{
    private readonly List<Action<LogEntry>> sinks = new();
    private int depth;

    /// <summary>Raised for every message, on the thread that logged it (the main thread in the game).</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Adds a plain sink, such as the console writer of the desktop program.</summary>
    public void AddSink(Action<LogEntry> sink) => sinks.Add(sink);

    public void Info(string text) => Write(new LogEntry(text, "", LogKind.Info));

    public void Warning(string text) => Write(new LogEntry(text, "", LogKind.Warning));

    public void Error(string text) => Write(new LogEntry(text, "", LogKind.Error));

    /// <summary>Writes a caught failure with its message and stack.</summary>
    public void Error(string context, Exception failure)
    {
        var text = string.IsNullOrEmpty(context) ? failure.Message : context + ": " + failure.Message;
        Write(new LogEntry(text, failure.ToString(), LogKind.Exception));
    }

    public void Write(LogEntry entry)
    {
        foreach (var sink in sinks)
        {
            try { sink(entry); }
            catch (Exception) { /* a broken sink must not break logging */ }
        }
        if (depth > 2) return;
        depth++;
        try { Logged?.Invoke(entry); }
        catch (Exception failure)
        {
            foreach (var sink in sinks)
            {
                try { sink(new LogEntry("Log listener failed: " + failure.Message, failure.ToString(), LogKind.Exception)); }
                catch (Exception) { }
            }
        }
        finally { depth--; }
    }
}
