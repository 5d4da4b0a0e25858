namespace Novella.Story.Scripts;

/// <summary>What a script line is.</summary>
public enum ScriptLineKind
{
    /// <summary>An empty line.</summary>
    Blank,
    /// <summary>"; comment".</summary>
    Comment,
    /// <summary>"# label".</summary>
    Label,
    /// <summary>"@command ...".</summary>
    Command,
    /// <summary>"Author: text" or plain narration.</summary>
    Text,
    /// <summary>A line that could not be read; it is skipped when played.</summary>
    Error,
}
