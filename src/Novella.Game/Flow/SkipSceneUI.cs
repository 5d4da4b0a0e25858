using Novella.Story.Playback;
using Novella.Story.Services;
using Novella.Story.Stage;

namespace Novella.Game.Flow;

/// <summary>
/// The hold-to-skip button of a skippable scene. Offered with a label by the skip-scene command; a full hold stops
/// any movie, hides the skip screen and makes the story jump to the label.
/// </summary>
public sealed class SkipSceneUI : HoldToSkipButton
{
    public const string ScreenName = "SkipSceneUI";

    /// <summary>The skip screen is meant to be on screen (read by the click-through screen).</summary>
    public bool showInScene;

    private ScriptRunner? playScript;
    private string gotoAfter = "";
    private MovieService? moviePlayer;

    protected override void OnStarted()
    {
        base.OnStarted();
        playScript = Component<ScriptRunner>();
        moviePlayer = StoryServices.Of(World).Get<MovieService>();
    }

    /// <summary>Offers the skip: keeps the label and shows the skip screen.</summary>
    public void SetGotoLoc(string label)
    {
        gotoAfter = label;
        showInScene = true;
        PlayTale("@showUI " + ScreenName);
    }

    /// <summary>For scene events.</summary>
    public void ShowInScene(bool show) => showInScene = show;

    protected override void OnPhysicsStep()
    {
        if (!HeldDown) return;
        if (GrowFill()) return;
        showInScene = false;
        moviePlayer?.Stop();
        PlayTale("@hideUI " + ScreenName + ";@goto ." + gotoAfter + ";@skipInput");
    }

    private void PlayTale(string text)
    {
        if (playScript is null)
        {
            RunScript(null);
            return;
        }
        playScript.ScriptText = text.Replace(";", "\n");
        playScript.Run();
    }
}
