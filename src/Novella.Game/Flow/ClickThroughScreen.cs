using Novella.Story.Playback;
using Novella.Story.Screens;

namespace Novella.Game.Flow;

/// <summary>
/// The click-through screen as the game changes its click: bringing the interface back also runs the screen's
/// own script while the skip-scene button is meant to be on screen.
/// </summary>
public sealed class ClickThroughScreen : ClickThroughScreenBase
{
    protected override void OnClicked()
    {
        onClick?.Invoke();
        if (!hideOnClick) return;
        var skip = World.FindFirstOfType<SkipSceneUI>();
        if (skip is not null && skip.showInScene) RunOwnScript();
        HideScreen();
    }

    private void RunOwnScript()
    {
        var runner = Component<ScriptRunner>();
        if (runner is null)
        {
            Log.Error($"ClickThroughScreen on \"{Object.Path}\": no script runner to bring the skip-scene button back.");
            return;
        }
        runner.Run();
    }
}
