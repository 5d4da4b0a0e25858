namespace Novella.Story.Scripts;

/// <summary>One line of a script, as read.</summary>
public sealed record ScriptLine
{
    public required ScriptLineKind Kind { get; init; }

    /// <summary>Index of the line in its script (0-based).</summary>
    public required int Index { get; init; }

    /// <summary>Line number for messages (1-based).</summary>
    public int LineNumber => Index + 1;

    /// <summary>The line as written.</summary>
    public string Source { get; init; } = "";

    /// <summary>The label of a label line.</summary>
    public string Label { get; init; } = "";

    /// <summary>The author id of a text line, "" for narration.</summary>
    public string Author { get; init; } = "";

    /// <summary>The text of a text line, or the comment.</summary>
    public string Text { get; init; } = "";

    /// <summary>The command of a command line.</summary>
    public CommandCall? Command { get; init; }

    /// <summary>Why an error line could not be read.</summary>
    public string Error { get; init; } = "";

    /// <summary>True for the lines the player acts on (commands and texts).</summary>
    public bool IsPlayable => Kind is ScriptLineKind.Command or ScriptLineKind.Text;
}
