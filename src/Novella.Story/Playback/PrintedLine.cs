namespace Novella.Story.Playback;

/// <summary>A text line the player showed: author id ("" for narration), the author's shown name, the text and the voice played with it.</summary>
public sealed record PrintedLine(string AuthorId, string AuthorName, string Text, string Voice, string ScriptName, int LineIndex);
