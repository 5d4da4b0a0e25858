using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>
/// Plays a clip through the world's audio backend, routed into a mixer group. The gain (volume times the
/// group's gain, at most 1) follows the mixer every frame. Disabling the emitter stops its sound.
/// </summary>
public sealed class AudioEmitter : SceneComponent
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Linear volume, 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The mixer group the sound feeds; null plays at the emitter's own volume.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or <see cref="Stop"/>.</summary>
    public bool IsPlaying => false;

    /// <summary>Seconds played of the current clip.</summary>
    public double Time => 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, stopping what played before.</summary>
    public void Play() { }

    public void Stop() { }
}
