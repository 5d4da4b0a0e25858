namespace Novella.Engine.Animation;

/// <summary>
/// A call at a set time of a clip: the method of that name on every component of the animated object
/// (private ones included), with the argument when the method takes one.
/// </summary>
public sealed record AnimEvent(float Time, string MethodName, object? Argument = null);
