using Novella.Engine.Scene;
using Novella.Story.Playback;

namespace Novella.Game.Title;

/// <summary>
/// Speeds the credits up while a pointer is held on them (the normal speed comes back when the last press is
/// released); a right click or "Cancel" runs the exit script, which also stops the roll.
/// </summary>
public sealed class CreditsController : SceneComponent
{
    public CreditsScroller? creditsScroller;
    public ScriptRunner? playScript;
    public float initialSpeed;
    private int held;

    protected override void OnEditorReset()
    {
        creditsScroller = Object.Parent?.Component<CreditsScroller>();
        playScript = Object.Component<ScriptRunner>();
    }

    protected override void OnFrame()
    {
        if (World.Input.ButtonPressedThisFrame("Cancel")) Exit();
    }

    protected override void OnPointerPressed(PointerEvent pointer)
    {
        if (creditsScroller is not null)
        {
            if (held == 0) initialSpeed = creditsScroller.Speed;
            held++;
            creditsScroller.SetSpeed(creditsScroller.FastSpeed);
        }
        if (pointer.Button == 1) Exit();
    }

    protected override void OnPointerReleased(PointerEvent pointer)
    {
        if (creditsScroller is null || held == 0) return;
        held--;
        if (held == 0) creditsScroller.SetSpeed(initialSpeed);
    }

    protected override void OnDisabled()
    {
        if (held > 0 && creditsScroller is not null) creditsScroller.SetSpeed(initialSpeed);
        held = 0;
    }

    private void Exit()
    {
        creditsScroller?.StopRoll();
        playScript?.Run();
    }
}
