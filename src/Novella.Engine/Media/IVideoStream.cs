namespace Novella.Engine.Media;

/// <summary>One opened clip of a video decoder, read from the main thread.</summary>
public interface IVideoStream : IDisposable
{
    VideoStreamState State { get; }

    /// <summary>Why the clip failed ("" unless <see cref="State"/> is Failed).</summary>
    string Failure { get; }

    /// <summary>Known once the stream is Ready.</summary>
    VideoInfo? Info { get; }

    /// <summary>The clip's sound as a file to play, once Ready; null when it has none.</summary>
    string? SoundFile { get; }

    /// <summary>The latest frame due at the clip time (later ones stay queued, earlier ones are dropped); null when none is new.</summary>
    VideoFrame? TakeFrame(double clipSeconds);
}
