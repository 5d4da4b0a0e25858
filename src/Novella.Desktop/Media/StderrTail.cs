namespace Novella.Desktop.Media;

/// <summary>The last lines a child process wrote to stderr (filled from its reader thread).</summary>
internal sealed class StderrTail
{
    private const int Keep = 8;
    private readonly Queue<string> lines = new();
    private readonly object gate = new();

    public void Add(string? line)
    {
        if (string.IsNullOrWhiteSpace(line)) return;
        lock (gate)
        {
            lines.Enqueue(line.Trim());
            if (lines.Count > Keep) lines.Dequeue();
        }
    }

    public override string ToString()
    {
        lock (gate) return lines.Count == 0 ? "(no message)" : string.Join(" | ", lines);
    }
}
