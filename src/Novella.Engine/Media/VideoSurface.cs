using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Engine.Media;

/// <summary>
/// Plays a video clip (by content name) through the world's <see cref="IVideoDecoder"/> and holds the frame due at
/// the clip clock for the host to draw through <see cref="TargetCamera"/>. The clip clock runs in real seconds
/// times <see cref="Speed"/>, or follows the clip's sound while that plays once at speed 1. It advances in the animation
/// step. A clip that is missing or cannot be decoded is logged as an error and reported as ended; the end is
/// reported in a frame after the one that started the clip, so whoever waits for it to play sees it playing
/// once. Disabling the surface stops it.
/// </summary>
public sealed class VideoSurface : SceneComponent, ICameraLayer
{
    private IVideoStream? stream;
    private IAudioVoice? sound;
    private bool playing;
    private bool ready;
    private bool framesSeen;
    private long playFrame;
    private bool failedAtOpen;
    private double clock;
    private double lastFrameTime = -1;

    /// <summary>Content name of the clip, such as "Video/intro.webm".</summary>
    public string Clip { get; set; } = "";

    /// <summary>A looping clip starts over at its end and never ends by itself.</summary>
    public bool Looping { get; set; }

    /// <summary>Multiplies the clip clock. The clip's sound plays only at speed 1.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The camera whose viewport the frames fill; null: not drawn.</summary>
    public ViewCamera? TargetCamera { get; set; }

    /// <summary>Opacity of the drawn frames, 0..1.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Raised once when a clip that does not loop ends by itself or fails (not on <see cref="Stop"/>).</summary>
    public SceneEvent ClipEnded { get; } = new();

    /// <summary>True from <see cref="Play"/> until the clip ends, fails or is stopped.</summary>
    public bool IsPlaying => playing;

    /// <summary>True once the last clip played came to its end (or failed) by itself; cleared by <see cref="Play"/>.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Seconds of the clip clock.</summary>
    public double Time => clock;

    /// <summary>The frame on show (its version moves on with each new frame); null before the first frame.</summary>
    public ImageTexture? Frame { get; private set; }

    ImageTexture? ICameraLayer.LayerTexture => Frame;

    bool ICameraLayer.LayerVisible => playing && IsActiveAndEnabled && Frame is not null;

    float ICameraLayer.LayerAlpha => Math.Clamp(Alpha, 0f, 1f);

    /// <summary>Starts the clip from its beginning; while it plays, does nothing. A disabled surface does not play.</summary>
    public void Play()
    {
        if (playing) return;
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"VideoSurface on \"{Object.Path}\" is disabled and does not play \"{Clip}\".");
            return;
        }
        playing = true;
        HasEnded = false;
        playFrame = World.Clock.Frame;
        Open();
    }

    /// <summary>Stops the clip without raising <see cref="ClipEnded"/>.</summary>
    public void Stop() => Close();

    protected internal override void OnAnimate(float seconds)
    {
        if (!playing || World.Clock.Frame == playFrame) return;
        if (failedAtOpen || stream is null)
        {
            End();
            return;
        }
        if (stream.State == VideoStreamState.Failed)
        {
            Log.Error($"Video clip \"{Clip}\" could not be played: {stream.Failure}");
            End();
            return;
        }
        if (stream.State == VideoStreamState.Preparing) return;
        if (!ready) BeginShowing(stream);
        AdvanceClock(World.Clock.RealFrameSeconds);
        ShowDueFrame(stream);
        if (stream.State == VideoStreamState.Finished && clock >= lastFrameTime + FrameInterval(stream)) Finish();
    }

    protected internal override void OnDisabled() => Close();

    protected internal override void OnDestroyed() => Frame?.Release();

    protected internal override void OnCloned(SceneComponent original)
    {
        stream = null;
        sound = null;
        playing = false;
        ready = false;
        Frame = null;
    }

    private void Open()
    {
        clock = 0;
        ready = false;
        framesSeen = false;
        lastFrameTime = -1;
        failedAtOpen = false;
        var failure = OpenStream();
        if (failure is null) return;
        Log.Error(failure);
        failedAtOpen = true;
    }

    private string? OpenStream()
    {
        if (string.IsNullOrEmpty(Clip)) return $"VideoSurface on \"{Object.Path}\" has no clip to play.";
        if (!World.Content.Exists(Clip)) return $"Video clip \"{Clip}\" was not found.";
        var decoder = World.Service<IVideoDecoder>();
        if (decoder is null) return $"Video clip \"{Clip}\" cannot be played: no video decoder.";
        try
        {
            stream = decoder.Open(Clip, World.Content, Looping);
            return null;
        }
        catch (Exception failure)
        {
            return $"Video clip \"{Clip}\" could not be opened: {failure.Message}";
        }
    }

    private void BeginShowing(IVideoStream opened)
    {
        ready = true;
        if (opened.SoundFile is not null && Speed == 1f)
            sound = World.AudioBackend().PlayFile(opened.SoundFile, Looping, 1f);
    }

    private void AdvanceClock(float realSeconds)
    {
        if (sound is not null && Speed != 1f)
        {
            sound.Stop();
            sound = null;
        }
        sound?.Update(realSeconds);
        // A looping sound goes back to 0 each round, so only a sound that plays once can lead the clock.
        if (sound is not null && sound.IsPlaying && !Looping)
        {
            clock = Math.Max(clock, sound.PlayedSeconds);
            return;
        }
        clock += realSeconds * Math.Max(0f, Speed);
    }

    private void ShowDueFrame(IVideoStream opened)
    {
        var frame = opened.TakeFrame(clock);
        if (frame is null || opened.Info is not { Width: > 0, Height: > 0 } info) return;
        if (frame.Pixels.Length != info.Width * info.Height * 4)
        {
            Log.Error($"Video clip \"{Clip}\": a frame of {frame.Pixels.Length} bytes does not fit {info.Width}x{info.Height}.");
            return;
        }
        if (Frame is null || Frame.Width != info.Width || Frame.Height != info.Height)
        {
            Frame?.Release();
            Frame = new ImageTexture(info.Width, info.Height, null, Clip);
        }
        Buffer.BlockCopy(frame.Pixels, 0, Frame.Pixels, 0, frame.Pixels.Length);
        Frame.MarkChanged();
        framesSeen = true;
        lastFrameTime = frame.Time;
    }

    private static double FrameInterval(IVideoStream opened)
        => opened.Info is { FrameRate: > 0 } info ? 1.0 / info.FrameRate : 0;

    private void Finish()
    {
        if (!framesSeen)
        {
            Log.Error($"Video clip \"{Clip}\" produced no frame.");
            End();
            return;
        }
        if (!Looping)
        {
            End();
            return;
        }
        CloseStream();
        Open();
    }

    private void End()
    {
        Close();
        HasEnded = true;
        ClipEnded.Raise();
    }

    private void Close()
    {
        playing = false;
        CloseStream();
    }

    private void CloseStream()
    {
        sound?.Stop();
        sound = null;
        try { stream?.Dispose(); }
        catch (Exception failure) { Log.Error($"Video clip \"{Clip}\" did not close cleanly", failure); }
        stream = null;
    }
}
