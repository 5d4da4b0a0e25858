namespace Novella.Engine.Animation;

/// <summary>A declared parameter of a state machine: its name and kind.</summary>
public sealed record AnimParameter(string Name, AnimParameterKind Kind);
