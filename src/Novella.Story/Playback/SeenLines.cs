namespace Novella.Story.Playback;

/// <summary>The text lines played so far, by script and line; kept across games and restarts (global state).</summary>
public sealed class SeenLines
{
    private readonly Dictionary<string, HashSet<int>> lines = new(StringComparer.Ordinal);

    public bool Contains(string script, int index) => lines.TryGetValue(script, out var set) && set.Contains(index);

    public void Add(string script, int index)
    {
        if (!lines.TryGetValue(script, out var set)) lines[script] = set = new HashSet<int>();
        if (set.Add(index)) Version++;
    }

    /// <summary>Counts up with every line added.</summary>
    public int Version { get; private set; }

    /// <summary>The record as "script:index" texts.</summary>
    public List<string> ToList()
        => lines.OrderBy(p => p.Key, StringComparer.Ordinal).SelectMany(p => p.Value.Order().Select(i => p.Key + ":" + i)).ToList();

    /// <summary>Takes the record from "script:index" texts; malformed entries are passed over.</summary>
    public void Load(IEnumerable<string> entries)
    {
        lines.Clear();
        foreach (var entry in entries)
            if (TryParse(entry, out var script, out var index)) Add(script, index);
    }

    /// <summary>Reads a "script:index" entry (a line index is 0 or more).</summary>
    public static bool TryParse(string? entry, out string script, out int index)
    {
        script = "";
        index = -1;
        var colon = entry?.LastIndexOf(':') ?? -1;
        if (colon <= 0 || !int.TryParse(entry.AsSpan(colon + 1), System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out index)) return false;
        script = entry![..colon];
        return true;
    }
}
