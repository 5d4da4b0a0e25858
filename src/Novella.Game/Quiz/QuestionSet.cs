namespace Novella.Game.Quiz;

/// <summary>A group of questions asked together, with its opening snippet and interleaved dialogue.</summary>
public sealed class QuestionSet
{
    /// <summary>A label for authors; the game never reads it.</summary>
    public string? name;

    /// <summary>Draw the questions at random; else ask the first ones in file order.</summary>
    public bool randomiseQuestions;

    /// <summary>How many questions are asked; 0 or less asks none.</summary>
    public int numberOfQuestionsToAsk;

    /// <summary>Played when the set begins, before its first question; skipped when empty.</summary>
    public string? taleScript;

    public List<Dialogue>? dialog;

    public List<Question>? questions;
}
