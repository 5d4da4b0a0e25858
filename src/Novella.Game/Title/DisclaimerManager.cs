using Novella.Engine.Animation;
using Novella.Engine.Scene;
using Novella.Story.Playback;

namespace Novella.Game.Title;

/// <summary>
/// The first screen: an age window with Agree and Disagree and, in the demo edition, a demo notice that the player
/// clicks away. Agree (or the notice) starts the intro once; Disagree quits.
/// </summary>
public sealed class DisclaimerManager : SceneComponent
{
    public bool showDemoDisclaimer;
    public SceneObject? ageBG;
    public SceneObject? demoBG;
    public ScriptRunner? talePlayer;
    public AnimStateMachine? animator;
    public IntroAnimation? startTitleUI;
    private bool introStarted;

    protected override void OnStarted()
    {
        startTitleUI = World.FindFirstOfType<IntroAnimation>();
        PlayTale("@showUI DisclaimerUI");
    }

    private void PlayTale(string script)
    {
        if (talePlayer is null)
        {
            Log.Error($"DisclaimerManager on \"{Object.Name}\" has no script runner for \"{script}\".");
            return;
        }
        talePlayer.ScriptText = script;
        talePlayer.Run();
    }

    public void AgreeClicked()
    {
        demoBG?.Activate(true);
        animator?.RaiseTrigger("hide");
        if (showDemoDisclaimer) return;
        demoBG?.Activate(false);
        StartIntroOnce();
    }

    public void DisagreeClicked() => World.App.Exit();

    public void DemoScreenClicked() => StartIntroOnce();

    /// <summary>The name an animation event calls to reach <see cref="OnAgeWindowHidden"/>, which stays private.</summary>
    public const string AgeWindowHiddenHandler = nameof(OnAgeWindowHidden);

    private void OnAgeWindowHidden()
    {
        ageBG?.Activate(false);
        if (!showDemoDisclaimer) GotoTitle();
    }

    /// <summary>The name a scene binds to reach <see cref="GotoTitle"/>, which stays private.</summary>
    public const string GotoTitleHandler = nameof(GotoTitle);

    private void GotoTitle()
    {
        demoBG?.Activate(false);
        PlayTale("@hideUI DisclaimerUI");
    }

    private void StartIntroOnce()
    {
        if (introStarted) return;
        if (startTitleUI is null)
        {
            Log.Error("DisclaimerManager: there is no intro to start; the title cannot follow the disclaimer.");
            return;
        }
        introStarted = true;
        StartRoutine(startTitleUI.StartIntro(), "StartIntro");
    }
}
