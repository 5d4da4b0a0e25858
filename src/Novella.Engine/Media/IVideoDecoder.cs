namespace Novella.Engine.Media;

/// <summary>Opens clips for <see cref="VideoSurface"/>. The host registers one as a world service.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts decoding the clip at the path; never blocks for long. Failures show in the stream's state.</summary>
    IVideoStream Open(string clipName, string path);
}
