namespace Novella.Game.Quiz;

/// <summary>An answer choice; its index is its place in the question's choices.</summary>
public sealed class Choice
{
    /// <summary>The text shown on the answer button.</summary>
    public string? name;

    /// <summary>Played when the player picks this choice; may be empty.</summary>
    public string? addScores;
}
