/*
 * Checks how VideoSurface drives a decoder's stream: when frames appear, when a clip ends, and
 * what happens on failure, looping, stopping and disabling. Fixture joins a test world, a
 * FakeVideoDecoder and one surface, and counts the end events. The fake serves four frames at 16
 * per second unless told otherwise, and a tick is 1/64 s, so a frame lasts 4 ticks and the clip
 * 16. The red byte of frame n is n * 10, which tells the tests which frame is on show.
 */
using Novella.Engine.Data;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Tests.Media;

public sealed class VideoSurfaceTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly TestWorld T = new(new MemoryContentCatalog().Add("Video/intro.webm", new byte[] { 0 }));
        public readonly FakeVideoDecoder Decoder = new();
        public readonly VideoSurface Surface;
        public int Ended;

        public Fixture(bool withDecoder = true)
        {
            // Without this the world has no decoder at all, though the field still exists, so a
            // test can script it either way.
            if (withDecoder) T.World.SetService<IVideoDecoder>(Decoder);
            Surface = T.World.CreateObject("Player").Add<VideoSurface>();
            Surface.Clip = "Video/intro.webm";
            // Counts rather than flags the event, so that a clip ending twice would be caught.
            Surface.ClipEnded.Subscribe(() => Ended++);
            T.Tick();
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void ShowsTheFrameDueAtTheClipClockAndEndsAfterTheLast()
    {
        using var f = new Fixture();
        f.Surface.Play();
        f.T.Tick();
        Assert.Equal(0, f.Surface.Frame!.Pixels[0]); // frame 0 at time 0
        var firstVersion = f.Surface.Frame!.Version;
        f.T.Tick(2);
        Assert.Equal(firstVersion, f.Surface.Frame!.Version); // 3/64 s is before frame 1 at 1/16 s
        f.T.Tick();
        Assert.Equal(10, f.Surface.Frame!.Pixels[0]);
        Assert.Equal(2, f.Surface.Frame!.Width);
        f.T.Tick(8); // clock 12/64: frame 3 on show from 12/64 until 16/64
        Assert.Equal(30, f.Surface.Frame!.Pixels[0]);
        Assert.True(f.Surface.IsPlaying);
        Assert.True(((ICameraLayer)f.Surface).LayerVisible);
        // The fake reports itself finished as soon as its last frame is taken, at tick 12. The
        // surface must still show that frame for its full time, up to tick 15.
        f.T.Tick(3);
        Assert.True(f.Surface.IsPlaying);
        // Tick 16 brings the clock to 16/64 s, the end of frame 3, and only now does the clip end.
        f.T.Tick();
        Assert.False(f.Surface.IsPlaying);
        Assert.Equal(1, f.Ended);
        Assert.False(((ICameraLayer)f.Surface).LayerVisible);
        // Single also proves that the whole run used one stream.
        Assert.True(f.Decoder.Opened.Single().Disposed);
        Assert.Empty(f.T.Errors);
    }

    [Fact]
    public void SpeedScalesTheClipClock()
    {
        using var f = new Fixture();
        f.Surface.Speed = 4;
        f.Surface.Play();
        // At speed 4 a tick moves the clip clock by 1/16 s, so four ticks cover the clip's 0.25 s.
        f.T.Tick(4);
        Assert.False(f.Surface.IsPlaying);
        Assert.Equal(1, f.Ended);
    }

    /// <summary>
    /// Each row holds the clip name, whether a decoder is present, the stream's failure text, its
    /// frame count and the one error expected.
    /// </summary>
    public static TheoryData<string, bool, string?, int, string> Failures => new()
    {
        { "Video/intro.webm", false, null, 4, "Video clip \"Video/intro.webm\" cannot be played: no video decoder." },
        { "Video/none.webm", true, null, 4, "Video clip \"Video/none.webm\" was not found." },
        { "Video/intro.webm", true, "ffprobe found no video stream", 4, "Video clip \"Video/intro.webm\" could not be played: ffprobe found no video stream" },
        { "Video/intro.webm", true, null, 0, "Video clip \"Video/intro.webm\" produced no frame." },
        { "", true, null, 4, "VideoSurface on \"Player\" has no clip to play." },
    };

    /// <summary>
    /// Even a clip that fails must report IsPlaying for a while and then raise its end event.
    /// Otherwise a story routine that waits for the video to start, and then to end, would hang.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void AClipThatCannotPlayIsLoggedAndEndsAfterBeingSeenPlaying(string clip, bool withDecoder, string? failure, int frames, string error)
    {
        using var f = new Fixture(withDecoder);
        f.Decoder.Failure = failure;
        f.Decoder.Frames = frames;
        f.Surface.Clip = clip;
        var seenPlaying = false;
        var host = f.T.World.CreateObject("Watcher").Add<Waiter>();
        f.T.Tick();
        // The routine is waiting before Play is called, so it sees the playing state only if that
        // lasts until routines are next run.
        host.StartRoutine(WaitForPlaying(f.Surface, () => seenPlaying = true));
        f.Surface.Play();
        f.T.Tick(3);
        Assert.True(seenPlaying);
        Assert.False(f.Surface.IsPlaying);
        Assert.Equal(1, f.Ended);
        // Comparing the whole list shows that the failure is logged once and not again on each
        // tick.
        Assert.Equal(new[] { error }, f.T.Errors);
    }

    [Fact]
    public void PreparingClipKeepsItsClockStill()
    {
        using var f = new Fixture();
        f.Decoder.Preparing = true;
        f.Surface.Play();
        f.T.Tick(5);
        Assert.True(f.Surface.IsPlaying);
        // Were the clock to run during preparation, the first frames would be overdue, and
        // skipped, once the stream is ready.
        Assert.Equal(0, f.Surface.Time);
        Assert.Null(f.Surface.Frame);
        f.Decoder.Preparing = false;
        f.T.Tick();
        Assert.NotNull(f.Surface.Frame);
    }

    [Fact]
    public void LoopingClipStartsOverAndNeverEndsByItself()
    {
        using var f = new Fixture();
        f.Surface.Looping = true;
        f.Surface.Play();
        // 64 ticks are one second, four times the clip's length; asking for at least three streams
        // leaves room for ticks spent on reopening.
        f.T.Tick(64);
        Assert.True(f.Surface.IsPlaying);
        Assert.Equal(0, f.Ended);
        Assert.True(f.Decoder.Opened.Count >= 3); // a stream that finishes is opened again
        Assert.All(f.Decoder.Loops, Assert.True);
    }

    [Fact]
    public void StopAndDisableEndWithoutTheEndEvent()
    {
        using var f = new Fixture();
        f.Surface.Play();
        f.T.Tick();
        f.Surface.Stop();
        Assert.False(f.Surface.IsPlaying);
        f.Surface.Play();
        f.Surface.Play(); // a second play while playing opens nothing new
        // One stream from the first Play and one from the Play after Stop.
        Assert.Equal(2, f.Decoder.Opened.Count);
        f.Surface.Enabled = false;
        Assert.False(f.Surface.IsPlaying);
        // On a disabled surface Play has no effect, so no stream is left open behind it.
        f.Surface.Play();
        Assert.False(f.Surface.IsPlaying);
        // Runs on for a while to catch an end event that might be raised late.
        f.T.Tick(10);
        Assert.Equal(0, f.Ended);
        Assert.All(f.Decoder.Opened, s => Assert.True(s.Disposed));
    }

    /// <summary>
    /// Has no behaviour of its own; it exists because a routine needs a component to run on.
    /// </summary>
    private sealed class Waiter : SceneComponent;

    private static IEnumerable<RoutineWait?> WaitForPlaying(VideoSurface surface, Action seen)
    {
        yield return FrameRoutine.WaitFor(() => surface.IsPlaying);
        seen();
    }
}
