namespace Novella.Game.Quiz;

/// <summary>A question and its 2, 3 or 6 answer choices.</summary>
public sealed class Question
{
    /// <summary>A label for authors; the game never reads it.</summary>
    public string? name;

    /// <summary>The text shown on the question label.</summary>
    public string? question;

    public List<Choice>? choices;
}
