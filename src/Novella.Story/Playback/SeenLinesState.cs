namespace Novella.Story.Playback;

/// <summary>The record of played text lines, as saved with the global state: script name to line indexes.</summary>
public sealed record SeenLinesState(Dictionary<string, List<int>> Lines);
