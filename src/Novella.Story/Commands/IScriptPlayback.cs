using Novella.Story.Scripts;

namespace Novella.Story.Commands;

/// <summary>The playback a command runs in: the main player or a script runner's own list.</summary>
public interface IScriptPlayback
{
    /// <summary>The script being played.</summary>
    StoryScript? Script { get; }

    /// <summary>True for the main player.</summary>
    bool IsMain { get; }

    /// <summary>Index of the line being played.</summary>
    int Index { get; }

    /// <summary>Where the playback goes after the line that is running (null: the next line).</summary>
    (StoryScript Script, int Index)? Jump { get; set; }
}
