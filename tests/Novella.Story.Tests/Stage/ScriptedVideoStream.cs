/*
 * Hands out one-pixel frames, frame n being due at n/8 seconds, and counts as finished once the
 * last has been taken.
 */
using Novella.Engine.Media;

namespace Novella.Story.Tests.Stage;

/// <summary>A clip of one-pixel frames at 8 a second that finishes after its last frame.</summary>
public sealed class ScriptedVideoStream(int frames) : IVideoStream
{
    /// <summary>
    /// Index of the next frame to hand out; it only rises.
    /// </summary>
    private int next;

    public VideoStreamState State => next >= frames ? VideoStreamState.Finished : VideoStreamState.Ready;

    public string Failure => "";

    public VideoInfo? Info => new(1, 1, 8, frames / 8.0);

    public string? SoundFile => null;

    public VideoFrame? TakeFrame(double clipSeconds)
    {
        VideoFrame? due = null;
        // Skips to the latest due frame: a first call at 0.3 seconds passes frames 0 and 1 and
        // returns frame 2 (0.25). With nothing new due the result is null.
        for (; next < frames && next / 8.0 <= clipSeconds; next++) due = new VideoFrame(next / 8.0, new byte[] { 9, 9, 9, 255 });
        return due;
    }

    public void Dispose() { }
}
