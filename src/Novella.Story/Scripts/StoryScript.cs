namespace Novella.Story.Scripts;

/// <summary>A loaded script: its name, its lines and its labels.</summary>
public sealed class StoryScript
{
    private readonly Dictionary<string, int> labels = new(StringComparer.Ordinal);
    private readonly string[] labelAtLine;

    public StoryScript(string name, IReadOnlyList<ScriptLine> lines)
    {
        Name = name;
        Lines = lines;
        labelAtLine = new string[lines.Count];
        var current = "";
        foreach (var line in lines)
        {
            if (line.Kind == ScriptLineKind.Label)
            {
                current = line.Label;
                labels.TryAdd(line.Label, line.Index);
            }
            labelAtLine[line.Index] = current;
        }
    }

    public string Name { get; }

    public IReadOnlyList<ScriptLine> Lines { get; }

    /// <summary>The lines that could not be read.</summary>
    public IEnumerable<ScriptLine> Errors => Lines.Where(l => l.Kind == ScriptLineKind.Error);

    public bool HasLabel(string label) => labels.ContainsKey(label);

    /// <summary>Index of the label's line, or -1.</summary>
    public int LineOfLabel(string label) => labels.TryGetValue(label, out var i) ? i : -1;

    /// <summary>The label in effect at the line (the last one at or above it), "" when none is.</summary>
    public string LabelForLine(int index) => index >= 0 && index < labelAtLine.Length ? labelAtLine[index] : "";

    public override string ToString() => Name;
}
