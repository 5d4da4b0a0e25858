using Novella.Engine.Data;
using Novella.Engine.Media;

namespace Novella.Engine.Tests.Media;

/// <summary>A decoder that serves scripted frames: every clip has the given frame count at the given rate.</summary>
internal sealed class FakeVideoDecoder : IVideoDecoder
{
    public int Frames { get; set; } = 4;

    public double FrameRate { get; set; } = 16;

    /// <summary>When set, opened streams fail with this text once they leave preparing.</summary>
    public string? Failure { get; set; }

    /// <summary>While set, streams report that they are preparing.</summary>
    public bool Preparing { get; set; }

    public List<FakeStream> Opened { get; } = new();

    /// <summary>The loop flag of each open.</summary>
    public List<bool> Loops { get; } = new();

    public IVideoStream Open(string clipName, IContentCatalog content, bool loop)
    {
        Loops.Add(loop);
        var s = new FakeStream(this);
        Opened.Add(s);
        return s;
    }

    internal sealed class FakeStream : IVideoStream
    {
        private readonly FakeVideoDecoder decoder;
        private int next;

        public FakeStream(FakeVideoDecoder decoder) => this.decoder = decoder;

        public bool Disposed { get; private set; }

        public VideoStreamState State
        {
            get
            {
                if (decoder.Preparing) return VideoStreamState.Preparing;
                if (decoder.Failure is not null) return VideoStreamState.Failed;
                return next >= decoder.Frames ? VideoStreamState.Finished : VideoStreamState.Ready;
            }
        }

        public string Failure => decoder.Failure ?? "";

        public VideoInfo? Info => new(2, 1, decoder.FrameRate, decoder.Frames / decoder.FrameRate);

        public string? SoundFile => null;

        public VideoFrame? TakeFrame(double clipSeconds)
        {
            VideoFrame? due = null;
            while (next < decoder.Frames && next / decoder.FrameRate <= clipSeconds)
            {
                var shade = (byte)(next * 10);
                due = new VideoFrame(next / decoder.FrameRate, new byte[] { shade, 0, 0, 255, shade, 0, 0, 255 });
                next++;
            }
            return due;
        }

        public void Dispose() => Disposed = true;
    }
}
