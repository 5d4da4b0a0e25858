using Novella.Engine.Scene;
using Novella.Story.Screens;
using Novella.Story.Services;
using Novella.Story.State;

namespace Novella.Game.Title;

/// <summary>Keeps the title's load button clickable exactly while the state store holds a saved game in any slot.</summary>
public sealed class LoadButtonManager : SceneComponent
{
    private SaveSlotStore? store;
    private SaveSlotSettings? settings;
    private bool anySave;

    protected override void OnStarted()
    {
        var state = StoryServices.Of(World).TryGet<GameStateStore>();
        if (state is null)
        {
            Log.Error("LoadButtonManager: there is no game state store; the load button stays as it is.");
            return;
        }
        store = state.SlotStore;
        settings = state.Settings;
        store.Saved += Recount;
        store.Deleted += Recount;
        Recount("");
    }

    protected override void OnDestroyed()
    {
        if (store is null) return;
        store.Saved -= Recount;
        store.Deleted -= Recount;
    }

    protected override void OnFrame()
    {
        var button = Object.Component<StoryButton>();
        if (button is not null && store is not null) button.Clickable = anySave;
    }

    private void Recount(string _)
    {
        var controller = World.FindFirstOfType<RotatingMenuController>(includeInactive: true);
        anySave = controller is not null ? controller.ExistingSaveSlots() > 0 : CountSaves() > 0;
    }

    private int CountSaves()
    {
        var count = 0;
        for (var n = 1; n <= settings!.SlotLimit; n++)
            if (store!.Exists(settings.SlotIdOf(n))) count++;
        return count;
    }
}
