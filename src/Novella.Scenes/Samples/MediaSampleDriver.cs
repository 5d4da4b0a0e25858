/*
 * Keeps the media sample moving with three endless routines, started together and each on its own
 * timer. The landing count comes back from the jump clip through JumpRelay, and OnFrame writes it
 * to the status line with the current anchor and the video's state. Rider and ShakePanel must be
 * set before their routines first run, because a null there ends the routine.
 */
using Novella.Engine.Animation;
using Novella.Engine.Media;
using Novella.Engine.Scene;
using Novella.Engine.Ui;

namespace Novella.Scenes.Samples;

/// <summary>Drives the media sample: plays its clip, makes the square jump, slides the rider between anchors and shakes the panel.</summary>
public sealed class MediaSampleDriver : SceneComponent
{
    public VideoSurface? Video;
    public AnimStateMachine? Jumper;
    public PositionBlend? Rider;
    public SceneTransform? ShakePanel;
    public UiText? Status;

    private int landings;
    /// <summary>
    /// Index of the source the rider rests on or is sliding towards.
    /// </summary>
    private int anchor;

    /// <summary>Called by the jump clip's event as the square lands.</summary>
    public void Landed() => landings++;

    protected override void OnStarted()
    {
        Video?.Play();
        StartRoutine(Jumps());
        StartRoutine(Slides());
        StartRoutine(Shakes());
    }

    protected override void OnFrame()
    {
        if (Status is null) return;
        Status.Text = $"state {Jumper?.CurrentState} · landings {landings} · anchor {anchor} · video {(Video?.IsPlaying == true ? "playing" : "stopped")} {Video?.Time:0.0} s";
    }

    private IEnumerable<RoutineWait?> Jumps()
    {
        while (true)
        {
            yield return FrameRoutine.WaitSeconds(1.5f);
            // The jump clip lasts 0.6 s, so the square is idle again well before the next trigger.
            Jumper?.RaiseTrigger("jump");
        }
    }

    private IEnumerable<RoutineWait?> Slides()
    {
        while (Rider is not null)
        {
            yield return FrameRoutine.WaitSeconds(1f);
            var from = anchor;
            // Wraps round, so three sources give 0, 1, 2, 0; at least one source is needed, as % 0
            // throws.
            anchor = (anchor + 1) % Rider.SourceCount;
            for (var t = 0f; t < 0.5f; t += World.Clock.FrameSeconds)
            {
                SetWeights(from, anchor, t / 0.5f);
                yield return FrameRoutine.WaitFrame;
            }
            // The loop stops before the fraction reaches 1, so this call sets the exact end
            // weights.
            SetWeights(from, anchor, 1);
        }
    }

    /// <summary>
    /// The two weights add up to 1, so the rider moves in a straight line from one anchor to the
    /// other; at f = 0.25 they are 0.75 and 0.25.
    /// </summary>
    private void SetWeights(int from, int to, float f)
    {
        var sources = Rider!.ReadSources();
        Rider.ReplaceSource(from, sources[from] with { Weight = 1 - f });
        Rider.ReplaceSource(to, sources[to] with { Weight = f });
    }

    private IEnumerable<RoutineWait?> Shakes()
    {
        while (ShakePanel is not null)
        {
            yield return FrameRoutine.WaitSeconds(2f);
            Tweens.Shake(ShakePanel, 0.6f, new System.Numerics.Vector2(30, 20));
        }
    }
}
