using Novella.Engine.Scene;

namespace Novella.Engine.Media;

/// <summary>
/// Plays a clip through the world's audio backend, routed into a mixer group. Its gain (volume times the
/// group's gain, at most 1) follows the mixer every frame. Disabling or destroying the emitter stops its sound.
/// </summary>
public sealed class AudioEmitter : SceneComponent
{
    private IAudioVoice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Linear volume, 0..1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The mixer group the sound feeds; null plays at the emitter's own volume.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or <see cref="Stop"/>.</summary>
    public bool IsPlaying => voice?.IsPlaying ?? false;

    /// <summary>Seconds played of the current clip.</summary>
    public double Time => voice?.PlayedSeconds ?? 0;

    /// <summary>The gain the sound is played at now.</summary>
    public float EffectiveGain => Math.Clamp(Volume * (Output?.Gain ?? 1f), 0f, 1f);

    /// <summary>Starts <see cref="Clip"/> from its beginning, stopping what played before. Does nothing while disabled.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            Log.Warning($"AudioEmitter on \"{Object.Path}\" has no clip to play.");
            return;
        }
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"AudioEmitter on \"{Object.Path}\" is disabled and does not play \"{Clip.Name}\".");
            return;
        }
        voice = World.AudioBackend().Play(Clip, Loop, EffectiveGain);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnFrame()
    {
        if (voice is null) return;
        voice.SetGain(EffectiveGain);
        voice.Update(World.Clock.RealFrameSeconds);
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnCloned(SceneComponent original) => voice = null;
}
