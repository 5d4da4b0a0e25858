namespace Novella.Engine.Media;

/// <summary>What probing a clip found: frame size, frames a second and length in seconds (0 when unknown).</summary>
public sealed record VideoInfo(int Width, int Height, double FrameRate, double Duration);
