/*
 * Wraps one raylib music stream and frees it in Stop. Once stopped, or when the owner's device is
 * not ready, queries answer false or zero and the other calls leave the stream alone.
 */
using Novella.Engine.Media;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Novella.Desktop.Media;

/// <summary>A sound streamed by raylib. Only made while the audio device is ready.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly RaylibAudioBackend owner;
    private Music music;
    private bool live = true;

    public RaylibVoice(RaylibAudioBackend owner, Music music)
    {
        this.owner = owner;
        this.music = music;
    }

    public bool IsPlaying => live && owner.DeviceReady && IsMusicStreamPlaying(music);

    public double PlayedSeconds => live && owner.DeviceReady ? GetMusicTimePlayed(music) : 0;

    public void SetGain(float gain)
    {
        if (live && owner.DeviceReady) SetMusicVolume(music, Math.Clamp(gain, 0f, 1f));
    }

    public void Update(float realSeconds)
    {
        // raylib refills the stream's buffers only in this call, so playback starves unless it is
        // repeated regularly.
        if (live && owner.DeviceReady) UpdateMusicStream(music);
    }

    public void Stop()
    {
        if (!live) return;
        // Cleared first, so a second Stop cannot unload the stream twice.
        live = false;
        owner.Release(this);
        if (!owner.DeviceReady) return;
        StopMusicStream(music);
        UnloadMusicStream(music);
    }
}
