namespace Novella.Story.Playback;

/// <summary>Custom variables as saved: name to value.</summary>
public sealed record VariablesState(Dictionary<string, string> Values);
