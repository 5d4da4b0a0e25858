using Novella.Engine.Scene;
using Novella.Story.Screens;
using Novella.Story.State;

namespace Novella.Game.Settings.Models;

/// <summary>
/// Writes the "In Game Status" flag: true when a new game starts (the state is reset while the title is not shown)
/// or a game is loaded, false when the title screen is shown.
/// </summary>
public sealed class InGameStatusTracker : SceneComponent
{
    public InterfaceRef<IWritableModel<bool>> inGameStatusSerialized = new();

    private GameStateStore? store;
    private TitleScreen? title;

    protected override void OnEnabled()
    {
        store = World.Service<GameStateStore>();
        if (store is null)
        {
            Log.Error($"InGameStatusTracker on \"{Object.Path}\": no game state store; the in-game flag is not written.");
            return;
        }
        store.StateReset += OnStateReset;
        store.GameLoaded += OnGameLoaded;
        WatchTitle();
    }

    protected override void OnDisabled()
    {
        if (store is not null)
        {
            store.StateReset -= OnStateReset;
            store.GameLoaded -= OnGameLoaded;
        }
        if (title is not null) title.ShownChanged -= OnTitleShownChanged;
        store = null;
        title = null;
    }

    // The title may come with a scene loaded after this one.
    protected override void OnFrame()
    {
        if (store is not null && title is null) WatchTitle();
    }

    private void WatchTitle()
    {
        title = World.Service<StoryScreens>()?.TryGet<TitleScreen>();
        if (title is null) return;
        title.ShownChanged += OnTitleShownChanged;
        if (title.IsShown) Write(false);
    }

    private void OnTitleShownChanged(bool shown)
    {
        if (shown) Write(false);
    }

    private void OnStateReset()
    {
        if (title is not { IsShown: true, IsActiveAndEnabled: true }) Write(true);
    }

    private void OnGameLoaded(string slotId) => Write(true);

    private void Write(bool inGame)
    {
        var model = inGameStatusSerialized.Value;
        if (model is null)
        {
            Log.Error($"InGameStatusTracker on \"{Object.Path}\" has no In Game Status model.");
            return;
        }
        try { model.Value = inGame; }
        catch (Exception failure) { Log.Error($"InGameStatusTracker on \"{Object.Path}\": a listener of the in-game flag failed", failure); }
    }
}
