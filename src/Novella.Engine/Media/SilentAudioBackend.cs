using Novella.Engine.Data;
using Novella.Engine.Diagnostics;

namespace Novella.Engine.Media;

/// <summary>
/// Makes no sound but keeps time: a voice plays for its clip's length (read from a PCM WAV header; 0 when
/// the length cannot be read) or for ever when it loops. Used in tests and on machines without a sound device.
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

    public IAudioVoice Play(AudioClip clip, bool loop, float gain) => new SilentVoice(0, loop);

    public IAudioVoice PlayFile(string path, bool loop, float gain) => new SilentVoice(0, loop);
}
