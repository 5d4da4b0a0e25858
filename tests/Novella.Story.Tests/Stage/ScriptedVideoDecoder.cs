using Novella.Engine.Data;
using Novella.Engine.Media;

namespace Novella.Story.Tests.Stage;

/// <summary>A video decoder whose clips all last <see cref="Frames"/> one-pixel frames at 8 a second.</summary>
public sealed class ScriptedVideoDecoder : IVideoDecoder
{
    public int Frames { get; set; } = 8;

    public List<(string Clip, bool Loop)> Opened { get; } = new();

    public IVideoStream Open(string clipName, IContentCatalog content, bool loop)
    {
        Opened.Add((clipName, loop));
        return new Stream(Frames);
    }

    private sealed class Stream(int frames) : IVideoStream
    {
        private int next;

        public VideoStreamState State => next >= frames ? VideoStreamState.Finished : VideoStreamState.Ready;

        public string Failure => "";

        public VideoInfo? Info => new(1, 1, 8, frames / 8.0);

        public string? SoundFile => null;

        public VideoFrame? TakeFrame(double clipSeconds)
        {
            VideoFrame? due = null;
            for (; next < frames && next / 8.0 <= clipSeconds; next++) due = new VideoFrame(next / 8.0, new byte[] { 9, 9, 9, 255 });
            return due;
        }

        public void Dispose() { }
    }
}
