namespace Novella.Engine.Media;

/// <summary>Plays sounds. The host registers one as a world service; without one the world runs silent.</summary>
public interface IAudioBackend
{
    /// <summary>False when no sound device is in use (sounds keep time but make no noise).</summary>
    bool HasDevice { get; }

    /// <summary>Starts a clip from the content. A clip that cannot be played is logged and gives an ended voice.</summary>
    IAudioVoice Play(AudioClip clip, bool loop, float gain);

    /// <summary>Starts a sound file from disk (such as a video's extracted sound); failures as for <see cref="Play"/>.</summary>
    IAudioVoice PlayFile(string path, bool loop, float gain);
}
