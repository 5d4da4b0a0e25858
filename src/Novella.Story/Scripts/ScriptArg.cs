namespace Novella.Story.Scripts;

/// <summary>One parameter of a command line: a name ("" for the nameless first value) and its text.</summary>
public sealed record ScriptArg(string Name, string Value);
