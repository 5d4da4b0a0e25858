namespace Novella.Story.State;

/// <summary>An engine service whose state is reset for a new game and saved with a game.</summary>
public interface IStateService
{
    /// <summary>Back to the state of a fresh game.</summary>
    void ResetState();

    /// <summary>Writes the service's state into the game being saved.</summary>
    void SaveState(SavedGame game);

    /// <summary>Takes the service's state from a loaded game; runs after every service was reset.</summary>
    Task LoadState(SavedGame game);
}
