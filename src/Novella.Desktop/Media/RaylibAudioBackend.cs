using Novella.Engine.Data;
using Novella.Engine.Diagnostics;
using Novella.Engine.Media;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Media;

/// <summary>
/// Sounds through raylib's audio device, each streamed from its file. <see cref="Start"/> gives a silent backend
/// when the machine has no sound device. Dispose before the window closes.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly IContentCatalog content;
    private readonly DebugLog log;
    private readonly List<RaylibVoice> voices = new();
    private bool closed;

    private RaylibAudioBackend(IContentCatalog content, DebugLog log)
    {
        this.content = content;
        this.log = log;
    }

    /// <summary>Opens the sound device; without one, says so once in the log and answers a silent backend.</summary>
    public static IAudioBackend Start(IContentCatalog content, DebugLog log)
    {
        AlsaErrorSilencer.Install();
        InitAudioDevice();
        if (IsAudioDeviceReady()) return new RaylibAudioBackend(content, log);
        log.Warning("No sound device: the game runs silent.");
        return new SilentAudioBackend(content, log);
    }

    public bool HasDevice => DeviceReady;

    internal bool DeviceReady => !closed && IsAudioDeviceReady();

    public IAudioVoice Play(AudioClip clip, bool loop, float gain)
    {
        var path = content.FilePath(clip.Name);
        if (path is null)
        {
            log.Error($"Sound \"{clip.Name}\" was not found.");
            return SilentVoice.Ended;
        }
        return Open(path, clip.Name, loop, gain);
    }

    public IAudioVoice PlayFile(string path, bool loop, float gain) => Open(path, path, loop, gain);

    private IAudioVoice Open(string path, string label, bool loop, float gain)
    {
        if (!DeviceReady || !File.Exists(path))
        {
            if (!File.Exists(path)) log.Error($"Sound \"{label}\" was not found.");
            return SilentVoice.Ended;
        }
        var music = LoadMusicStream(path);
        if (!IsMusicValid(music) || music.FrameCount == 0)
        {
            log.Error($"Sound \"{label}\" could not be decoded.");
            if (IsMusicValid(music)) UnloadMusicStream(music);
            return SilentVoice.Ended;
        }
        music.Looping = loop;
        SetMusicVolume(music, Math.Clamp(gain, 0f, 1f));
        PlayMusicStream(music);
        var voice = new RaylibVoice(this, music);
        voices.Add(voice);
        return voice;
    }

    internal void Release(RaylibVoice voice) => voices.Remove(voice);

    /// <summary>Unloads every sound and closes the device.</summary>
    public void Dispose()
    {
        if (closed) return;
        foreach (var voice in voices.ToArray()) voice.Stop();
        closed = true;
        CloseAudioDevice();
    }
}
