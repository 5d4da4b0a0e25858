namespace Novella.Story.Playback;

/// <summary>The text lines played so far, by script and line; kept across games and restarts (global state).</summary>
public sealed class SeenLines
{
    private readonly Dictionary<string, HashSet<int>> lines = new(StringComparer.Ordinal);

    public bool Contains(string script, int index) => lines.TryGetValue(script, out var set) && set.Contains(index);

    public void Add(string script, int index)
    {
        if (!lines.TryGetValue(script, out var set)) lines[script] = set = new HashSet<int>();
        set.Add(index);
    }

    public SeenLinesState Snapshot() => new(lines.ToDictionary(p => p.Key, p => p.Value.Order().ToList()));

    public void Restore(SeenLinesState state)
    {
        lines.Clear();
        foreach (var (script, indexes) in state.Lines) lines[script] = new HashSet<int>(indexes);
    }
}
