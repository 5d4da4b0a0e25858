using Novella.Engine.Diagnostics;

namespace Novella.Desktop.Host;

/// <summary>Writes the game's log to the console: information to standard output, the rest to standard error.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        var stack = string.IsNullOrEmpty(entry.StackTrace) ? "" : Environment.NewLine + entry.StackTrace;
        if (entry.Kind == LogKind.Info) Console.Out.WriteLine(entry.Text);
        else Console.Error.WriteLine($"[{entry.Kind}] {entry.Text}{stack}");
    }
}
