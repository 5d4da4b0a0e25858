using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Media;

/// <summary>
/// Makes no sound but keeps time: a voice plays for its sound's length (read from a WAV or Ogg header; 0 when the
/// length cannot be read) or for ever when it loops. Used in tests and on machines without a sound device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly IContentCatalog content;
    private readonly DebugLog log;

    public SilentAudioBackend(IContentCatalog content, DebugLog log)
    {
        this.content = content;
        this.log = log;
    }

    public bool HasDevice => false;

    public IAudioVoice Play(AudioClip clip, bool loop, float gain)
    {
        var bytes = content.ReadBytes(clip.Name);
        if (bytes is null)
        {
            log.Error($"Sound \"{clip.Name}\" was not found.");
            return SilentVoice.Ended;
        }
        return new SilentVoice(SoundLength.Seconds(bytes) ?? 0, loop);
    }

    public IAudioVoice PlayFile(string path, bool loop, float gain)
    {
        try
        {
            return new SilentVoice(SoundLength.Seconds(File.ReadAllBytes(path)) ?? 0, loop);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Error($"Sound file \"{path}\" could not be read", failure);
            return SilentVoice.Ended;
        }
    }
}
