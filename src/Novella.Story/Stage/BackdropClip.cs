using Novella.Engine.Media;

namespace Novella.Story.Stage;

/// <summary>A clip a video backdrop has loaded: its appearance name and the surface that plays it (null when it could not be made).</summary>
public sealed record BackdropClip(string Name, VideoSurface? Player);
