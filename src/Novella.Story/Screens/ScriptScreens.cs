using Novella.Engine.Scene;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Story.Screens;

/// <summary>
/// The screens that scripts showed ("@showUI"), as part of the game state: a reset hides them, a save records
/// those still shown and a load shows exactly those again. Menus over the stage (screens that block playback) are
/// the player's, not the story's, and are left alone. A save without a screen list (written before screens were
/// saved) leaves the screens as the load found them.
/// </summary>
public sealed class ScriptScreens : IStoryService, IStateService
{
    private readonly StoryScreens screens;
    private readonly List<string> shown = new();
    private List<string> hiddenByLastReset = new();

    public ScriptScreens(StoryScreens screens) => this.screens = screens;

    /// <summary>The world's record of script-shown screens, or null before the story engine is installed.</summary>
    public static ScriptScreens? Of(SceneWorld world) => world.Service<ScriptScreens>();

    /// <summary>Names of the screens that scripts showed and that are shown now, in the order they were shown.</summary>
    public IReadOnlyList<string> Shown => shown.Where(name => screens.Get(name) is { IsShown: true }).ToList();

    /// <summary>Notes that a script showed or hid the screen.</summary>
    public void Note(StoryScreen screen, bool visible)
    {
        if (screen.blocksPlayback) return;
        shown.Remove(screen.ScreenName);
        if (visible) shown.Add(screen.ScreenName);
    }

    public void ResetState()
    {
        hiddenByLastReset = Shown.ToList();
        shown.Clear();
        foreach (var name in hiddenByLastReset) screens.Get(name)?.Hide();
    }

    public void SaveState(SavedGame game) => game.Screens = Shown.ToList();

    public Task LoadState(SavedGame game)
    {
        foreach (var name in game.Screens ?? hiddenByLastReset)
        {
            if (screens.Get(name) is not { blocksPlayback: false } screen) continue;
            screen.Show();
            Note(screen, true);
        }
        return Task.CompletedTask;
    }
}
