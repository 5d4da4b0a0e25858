namespace Novella.Story.State;

/// <summary>What outlives saves and new games: the global ("g_") variables and the lines the player has seen.</summary>
public sealed class GlobalState
{
    public List<SavedVariable> Variables = new();
    public List<string> SeenLines = new();
}
