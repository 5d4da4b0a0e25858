/*
 * Counts the saved games at start and again whenever a slot is saved or deleted, keeping the
 * answer in anySave. OnFrame only copies that flag to the button, so no counting happens per
 * frame.
 */
using Novella.Engine.Scene;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.Title;

/// <summary>Keeps the title's load button clickable exactly while the state store holds a saved game in any slot.</summary>
public sealed class LoadButtonManager : SceneComponent
{
    private GameStateStore? state;
    private bool anySave;

    protected override void OnStarted()
    {
        state = StoryServices.Of(World).TryGet<GameStateStore>();
        if (state is null)
        {
            Log.Error("LoadButtonManager: there is no game state store; the load button stays as it is.");
            return;
        }
        state.SlotStore.Saved += Recount;
        state.SlotStore.Deleted += Recount;
        // The events report later changes only; saves that already exist need this first count.
        Recount("");
    }

    protected override void OnDestroyed()
    {
        // A null state means OnStarted never subscribed.
        if (state is null) return;
        state.SlotStore.Saved -= Recount;
        state.SlotStore.Deleted -= Recount;
    }

    protected override void OnFrame()
    {
        var button = Object.Component<StoryButton>();
        if (button is not null && state is not null) button.Clickable = anySave;
    }

    private void Recount(string _) => anySave = SavedGames.Count(state!) > 0;
}
