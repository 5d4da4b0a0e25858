using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Playback;

namespace Novella.Game.Title;

/// <summary>Rolls the credits from top to bottom (all of it in 100 s at speed 1) and runs the closing script 3 s after the end.</summary>
public sealed class CreditsScroller : SceneComponent
{
    private const string RollName = "Scroll";
    private const string CloseName = "CloseCredits";

    public UiScrollView? rect;
    public UiMask? mask;
    public ScriptRunner? playScript;
    public float speed = 1f;
    public float fastSpeed = 10f;

    public float Speed => speed;

    public float FastSpeed => fastSpeed;

    public void SetSpeed(float s) => speed = s;

    protected override void OnStarted()
    {
        if (mask is not null && !mask.Enabled) mask.Enabled = true;
    }

    /// <summary>Starts the roll from the top; a roll already running (and its pending closing script) stops first.</summary>
    public void StartScroll()
    {
        StopRoll();
        StartRoutine(Scroll(), RollName);
    }

    /// <summary>Stops the roll and any pending closing script.</summary>
    public void StopRoll()
    {
        StopRoutines(RollName);
        StopRoutines(CloseName);
    }

    private IEnumerable<RoutineWait?> Scroll()
    {
        if (rect is null)
        {
            Log.Error($"CreditsScroller on \"{Object.Name}\" has no scroll view to roll.");
            yield break;
        }
        var tick = 0f;
        rect.VerticalPosition = 1;
        while (true)
        {
            if (rect.VerticalPosition <= 0) yield break;
            tick += World.Clock.FrameSeconds * speed / 100f;
            rect.VerticalPosition = 1 - Math.Clamp(tick, 0f, 1f);
            if (rect.VerticalPosition <= 0.01f)
            {
                StartRoutine(CloseCredits(), CloseName);
                yield break;
            }
            yield return FrameRoutine.WaitFrame;
        }
    }

    private IEnumerable<RoutineWait?> CloseCredits()
    {
        yield return FrameRoutine.WaitSeconds(3);
        playScript?.Run();
    }
}
