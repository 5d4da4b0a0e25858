using Novella.Engine.Media;
using Novella.Engine.Scene;

namespace Novella.Desktop.Media;

/// <summary>Registers the desktop's audio backend and video decoder on a world; dispose before the window closes.</summary>
public sealed class DesktopMedia : IDisposable
{
    private readonly IAudioBackend audio;

    private DesktopMedia(IAudioBackend audio) => this.audio = audio;

    public static DesktopMedia Install(SceneWorld world)
    {
        var audio = RaylibAudioBackend.Start(world.Content, world.Log);
        world.SetService(audio);
        world.SetService<IVideoDecoder>(new FfmpegVideoDecoder(world.Log, audio.HasDevice));
        return new DesktopMedia(audio);
    }

    public void Dispose() => (audio as IDisposable)?.Dispose();
}
