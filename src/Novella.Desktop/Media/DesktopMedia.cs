using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Desktop.Media;

/// <summary>
/// Registers the desktop's audio backend and video decoder on a world. Install it after the window opened and
/// dispose it before the window closes.
/// </summary>
public sealed class DesktopMedia : IDisposable
{
    private readonly IAudioBackend audio;
    private readonly FfmpegVideoDecoder video;
    private readonly SceneWorld world;

    private DesktopMedia(SceneWorld world, IAudioBackend audio, FfmpegVideoDecoder video)
    {
        this.world = world;
        this.audio = audio;
        this.video = video;
    }

    /// <summary>A run of a set number of frames decodes clips in step with the frames, so it shows the same every time.</summary>
    public static DesktopMedia Install(SceneWorld world, bool lockstep)
    {
        var audio = RaylibAudioBackend.Start(world.Content, world.Log);
        world.SetService(audio);
        var video = new FfmpegVideoDecoder(world.Log, audio.HasDevice && !lockstep, lockstep);
        world.SetService<IVideoDecoder>(video);
        return new DesktopMedia(world, audio, video);
    }

    /// <summary>Stops the clips still playing, unloads every sound and closes the device.</summary>
    public void Dispose()
    {
        foreach (var surface in world.FindAllOfType<VideoSurface>(includeInactive: true)) surface.Stop();
        (audio as IDisposable)?.Dispose();
        video.Dispose();
    }
}
