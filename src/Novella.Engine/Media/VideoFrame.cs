namespace Novella.Engine.Media;

/// <summary>A decoded frame: its time in the clip and its RGBA pixels, rows from the top.</summary>
public sealed record VideoFrame(double Time, byte[] Pixels);
