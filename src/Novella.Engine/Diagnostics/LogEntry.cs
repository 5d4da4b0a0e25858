namespace Novella.Engine.Diagnostics;

/// <summary>One logged message with its stack trace (may be empty) and kind.</summary>
public sealed record LogEntry(string Text, string StackTrace, LogKind Kind);
