namespace Novella.Story.Scripts;

/// <summary>An expression that cannot be read or computed.</summary>
public sealed class ExpressionError(string message) : Exception(message);
