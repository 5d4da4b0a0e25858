namespace Novella.Story.State;

/// <summary>What outlives saves and new games: the global ("g_") variables, the lines the player has seen and the skip scope.</summary>
public sealed class GlobalState
{
    public List<SavedVariable> Variables = new();
    public List<string> SeenLines = new();

    /// <summary>Which lines skipping passes: 1 every line; 0 (also when missing) only lines already read.</summary>
    public int SkipScope;
}
