namespace Novella.Engine.Media;

/// <summary>A sound by its content name (such as "Audio/Music/theme.ogg").</summary>
public sealed record AudioClip(string Name);
