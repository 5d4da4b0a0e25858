using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Title;

/// <summary>
/// Plays the intro clip between the disclaimer and the title: skippable with the primary button or Escape once
/// 6 seconds have passed since it started; the title is shown as soon as the clip stops playing. A clip that
/// cannot be played, or shows no picture within a few seconds of being asked to play, is logged and the title follows.
/// </summary>
public sealed class IntroAnimation : SceneComponent
{
    /// <summary>Real seconds a clip may take to start showing pictures after it was asked to play.</summary>
    public const double StartTimeout = 5;

    public TitleScreen? titleUI;
    public VideoSurface? vidPlayer;
    public ScriptRunner? taleScript;
    public bool finished;
    public bool skipAvalable;
    private double? playAskedAt;

    protected override void OnStarted()
    {
        titleUI ??= World.FindFirstOfType<TitleScreen>(includeInactive: true);
        StartRoutine(WaitForPlayback(), "IntroStart");
    }

    private IEnumerable<RoutineWait?> WaitForPlayback()
    {
        yield return FrameRoutine.WaitFor(() => World.Service<StoryServices>()?.IsReady == true);
        if (vidPlayer is null)
        {
            Log.Error($"IntroAnimation on \"{Object.Name}\" has no video player; the title is shown without an intro.");
            yield return FrameRoutine.WaitFor(() => playAskedAt is not null);
            HideIntro();
            yield break;
        }
        vidPlayer.TargetCamera = StoryServices.Of(World).Get<StoryCameras>().UiCamera;
        yield return FrameRoutine.WaitFor(() => vidPlayer.IsPlaying || NeverStarted());
        StartRoutine(WatchIntro(), "WatchIntro");
    }

    /// <summary>The routine the disclaimer starts under itself: runs the intro script, plays the clip, opens the skip lock after 6 s.</summary>
    public IEnumerable<RoutineWait?> StartIntro()
    {
        taleScript?.Run();
        Play();
        yield return FrameRoutine.WaitSeconds(6);
        skipAvalable = true;
    }

    /// <summary>Fast-forwards the intro at ten times its speed; the title follows when it stops.</summary>
    public void SkipIntro()
    {
        taleScript?.Run();
        if (vidPlayer is null) return;
        vidPlayer.Speed = 10;
        Play();
    }

    private void Play()
    {
        playAskedAt ??= World.Clock.RealTime;
        vidPlayer?.Play();
    }

    private bool NeverStarted()
        => playAskedAt is { } asked && World.Clock.RealTime - asked >= StartTimeout && vidPlayer?.Frame is null;

    private IEnumerable<RoutineWait?> WatchIntro()
    {
        while (!finished)
        {
            var input = World.Input;
            if (!vidPlayer!.IsPlaying || NeverStarted())
            {
                if (vidPlayer.Frame is null)
                    Log.Error($"The intro clip \"{vidPlayer.Clip}\" did not play; the title is shown without it.");
                HideIntro();
            }
            else if (skipAvalable && (input.MousePressedThisFrame(0) || input.KeyPressedThisFrame(Engine.Input.Key.Escape)))
                HideIntro();
            yield return FrameRoutine.WaitFrame;
        }
    }

    private void HideIntro()
    {
        if (finished) return;
        if (titleUI is null) Log.Error($"IntroAnimation on \"{Object.Name}\" has no title screen to show.");
        else titleUI.Show();
        if (vidPlayer is not null) vidPlayer.Enabled = false;
        finished = true;
    }
}
