using Novella.Engine.Data;

namespace Novella.Engine.Media;

/// <summary>Opens clips for <see cref="VideoSurface"/>. The host registers one as a world service.</summary>
public interface IVideoDecoder
{
    /// <summary>
    /// Starts decoding a clip of the content; returns at once. Failures show in the stream's state. A looping
    /// stream may go round by itself (frame times keep growing) or finish, and is then opened again.
    /// </summary>
    IVideoStream Open(string clipName, IContentCatalog content, bool loop);
}
