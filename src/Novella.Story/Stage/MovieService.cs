using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>
/// Plays full-screen movies ("Video/NAME.webm") over the stage through the interface camera, one at a time; the
/// stage's printers and choices are faded out meanwhile.
/// </summary>
public sealed class MovieService : IStoryService
{
    private readonly VideoSurface surface;
    private readonly UiGroup stageUi;
    private int playing;

    public MovieService(SceneObject holder, ViewCamera camera, UiGroup stageUi)
    {
        surface = holder.Add<VideoSurface>();
        surface.TargetCamera = camera;
        this.stageUi = stageUi;
    }

    /// <summary>True while a movie plays.</summary>
    public bool IsPlaying => surface.IsPlaying;

    /// <summary>The content name of a movie ("Intro/intro" is "Video/Intro/intro.webm"; a name with an extension is taken as it is).</summary>
    public static string ClipName(string name) => Path.HasExtension(name) ? name : "Video/" + name + ".webm";

    /// <summary>Plays the movie (stopping one that plays); ends when it ends, fails, is stopped or the token is cancelled.</summary>
    public async Task Play(string name, CancellationToken cancel = default)
    {
        surface.Stop();
        var mine = ++playing;
        surface.Looping = false;
        surface.Clip = ClipName(name);
        surface.Play();
        stageUi.Alpha = 0;
        try { await StoryTask.WhileTrue(() => playing == mine && surface.IsPlaying, cancel); }
        finally
        {
            if (playing == mine) End();
        }
    }

    private void End()
    {
        surface.Stop();
        stageUi.Alpha = 1;
    }

    /// <summary>Stops the movie; does nothing when none plays.</summary>
    public void Stop()
    {
        playing++;
        End();
    }
}
