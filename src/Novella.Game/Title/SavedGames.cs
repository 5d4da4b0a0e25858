using Novella.Story.State;

namespace Novella.Game.Title;

/// <summary>Counts the game slots that hold a saved game, on every page of the save screen.</summary>
internal static class SavedGames
{
    public static int Count(GameStateStore state)
    {
        var count = 0;
        for (var n = 1; n <= state.Settings.SlotLimit; n++)
            if (state.SlotStore.Exists(state.Settings.SlotIdOf(n))) count++;
        return count;
    }
}
