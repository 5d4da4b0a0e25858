using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>Plays full-screen movies ("Video/NAME.webm") over the stage through the interface camera.</summary>
public sealed class MovieService : IStoryService
{
    private readonly VideoSurface surface;

    public MovieService(SceneObject holder, ViewCamera camera)
    {
        surface = holder.Add<VideoSurface>();
        surface.TargetCamera = camera;
        surface.Enabled = false;
    }

    public bool IsPlaying => surface.Enabled && surface.IsPlaying;

    /// <summary>The content name of a movie.</summary>
    public static string ClipName(string name) => name.Contains('/') ? name : "Video/" + name + ".webm";

    /// <summary>Plays the movie; ends when it ends, is stopped, fails or the token is cancelled.</summary>
    public async Task Play(string name, CancellationToken cancel = default)
    {
        surface.Enabled = true;
        surface.Looping = false;
        surface.Clip = ClipName(name);
        surface.Play();
        try { await StoryTask.WhileTrue(() => surface.IsPlaying, cancel); }
        finally
        {
            surface.Stop();
            surface.Enabled = false;
        }
    }

    /// <summary>Stops the movie; does nothing when none plays.</summary>
    public void Stop()
    {
        if (!surface.Enabled) return;
        surface.Stop();
        surface.Enabled = false;
    }
}
