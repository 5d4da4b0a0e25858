namespace Novella.Story.Playback;

/// <summary>Where the main player is, as saved: the script, the line and whether it plays.</summary>
public sealed record StoryPlayerState(string ScriptName, int LineIndex, bool IsPlaying);
