namespace Novella.Engine.Scene;

/// <summary>A designer binding of an event: a target component, a method name and an optional fixed argument.</summary>
public sealed record EventBinding(SceneComponent Target, string MethodName, object? Argument, bool HasArgument);
