using Novella.Engine.Scene;
using Novella.Story.Playback;
using Novella.Story.Stage;

namespace Novella.Game.Flow;

/// <summary>
/// Hold-to-skip of the first animated picture: once the background "Neutral-Anim" is visible, the object's script
/// runs after 50.5 s of game time if the picture is still shown; a full hold runs it at once (once per hold).
/// </summary>
public sealed class CG1Skip : HoldToSkipButton
{
    public const string PictureId = "Neutral-Anim";
    public const string TimerName = "WaitCG";
    public const float WaitSeconds = 50.5f;

    private bool waiting;
    private bool firedThisHold;

    protected override void OnPhysicsStep()
    {
        var visible = PictureVisible();
        if (!waiting && visible)
        {
            waiting = true;
            StartRoutine(WaitCG(), TimerName);
        }
        else if (waiting && !visible)
        {
            // The player has moved on from the picture: its timed skip goes with it.
            StopRoutines(TimerName);
            waiting = false;
        }
        if (!HeldDown || GrowFill() || firedThisHold) return;
        firedThisHold = true;
        StopRoutines(TimerName);
        waiting = false;
        RunScript(Component<ScriptRunner>());
    }

    protected override void OnFillReset() => firedThisHold = false;

    // Before the story engine or the picture exists the watch finds nothing and tries again next step.
    private bool PictureVisible()
    {
        var backgrounds = World.Service<BackgroundCast>();
        return backgrounds is not null && backgrounds.Exists(PictureId) && backgrounds.Get(PictureId).Visible;
    }

    private IEnumerable<RoutineWait?> WaitCG()
    {
        yield return FrameRoutine.WaitSeconds(WaitSeconds);
        waiting = false;
        if (PictureVisible()) RunScript(Component<ScriptRunner>());
    }
}
