using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>
/// Plays a video clip (by content name) through the world's <see cref="IVideoDecoder"/>, exposing the frame due at
/// the clip clock for the host to draw through <see cref="TargetCamera"/>. A clip that is missing or cannot be
/// decoded is logged as an error and reported as ended. Disabling the surface stops it.
/// </summary>
public sealed class VideoSurface : SceneComponent
{
    /// <summary>Content name of the clip, such as "Video/intro.webm".</summary>
    public string Clip { get; set; } = "";

    /// <summary>A looping clip starts over at its end and never ends by itself.</summary>
    public bool Looping { get; set; }

    /// <summary>Multiplies the clip clock.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The camera the frames are drawn through (a view camera component); null: not drawn.</summary>
    public SceneComponent? TargetCamera { get; set; }

    /// <summary>Raised once when a clip that does not loop ends by itself or fails (not on <see cref="Stop"/>).</summary>
    public SceneEvent ClipEnded { get; } = new();

    /// <summary>True from <see cref="Play"/> until the clip ends, fails or is stopped.</summary>
    public bool IsPlaying => false;

    /// <summary>Seconds of the clip clock.</summary>
    public double Time => 0;

    /// <summary>Starts the clip from its beginning; while it plays, only makes sure it plays.</summary>
    public void Play() { }

    public void Stop() { }
}
